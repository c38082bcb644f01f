/*
 * Points the way to the first quality upgrade and counts up to the second. `Start` runs the
 * counter beside the script, so the small panel stays up after the hand has gone. `Tutorial` then
 * waits for `IsMet`, and `CleanUp` hides the panel.
 */
using Forgeshire.Game.UI.Lists;

namespace Forgeshire.Game.Tutorial.Steps;

/// <summary>Points at the turbine's first quality upgrade, and leaves the second to the player.</summary>
public sealed class UpgradesTutorialStep(ProducerBuildingSO windTurbine, View upgradesView, Widget upgradesButton)
    : TutorialStepBase
{
    private const int Goal = 2;

    private static readonly Term TutorialUpgradesLoc = new("Tutorial_Upgrades");
    private static readonly Term QualityLoc = new("General_Quality");

    private UpgradeQualityBuildingUI _windTurbineQuality = null!;

    public override bool IsMet() => windTurbine.QualityLevel >= Goal;

    public override void Prepare() =>
        _windTurbineQuality = upgradesView.Descendants<UpgradeQualityBuildingUI>().First(row => row.BuildingSo == windTurbine);

    public override IEnumerator<Wait> TutorialRoutine()
    {
        yield return Wait.Seconds(1);
        yield return Wait.Until(() => IsMet() || windTurbine.QualityUpgrade.CanAfford());
        if (IsMet())
        {
            yield break;
        }

        yield return Say(TutorialUpgradesLoc);
        // With no condition passed, this waits until the view is open, whatever happens to the
        // money.
        yield return OpenView(upgradesButton, upgradesView);
        Tutorial.ShowUIHand(_windTurbineQuality.AnimatedButton);
        Start(SmallInfo());
        // Level 1 ends the script, though the goal is 2: the counter then reads 1 / 2 and the
        // player goes on without a hand. Starting at level 1 passes this wait at once.
        yield return Wait.Until(() => windTurbine.QualityLevel > 0);
        Tutorial.HideUIHand();
    }

    protected override void CleanUp() => SmallPanel.Hide();

    private IEnumerator<Wait> SmallInfo() => Count(Counter, () => windTurbine.QualityLevel, until: IsMet, Wait.Seconds(0.5));

    private string Counter() => $"{windTurbine.Name} - {Context.Texts[QualityLoc]} ({windTurbine.QualityLevel} / {Goal})";
}
