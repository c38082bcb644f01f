/*
 * Leads to hiring the turbines' manager: a counter while science is saved up, a message, then a
 * loop that points at the unlocks button and at the manager's row. `Prepare` has to run before the
 * script, since it finds that row. The loop goes on until `IsMet`, so closing the view early
 * brings the first hand back.
 */
using Forgeshire.Game.UI.Lists;

namespace Forgeshire.Game.Tutorial.Steps;

/// <summary>Has the player save up science and hire the turbines' manager.</summary>
public sealed class HireManagerTutorialStep(
    ProducerBuildingSO windTurbine, Widget unlocksButton, View unlocksView, CurrencySO science) : TutorialStepBase
{
    private static readonly Term TutorialHireManagerLoc = new("Tutorial_HireManager");
    private static readonly Term TutorialHireManagerDoneLoc = new("Tutorial_HireManagerDone");

    private AutoWorkBuildingUI _manager = null!;

    public override bool IsMet() => windTurbine.HasAutoWork;

    public override void Prepare() =>
        _manager = unlocksView.Descendants<AutoWorkBuildingUI>().First(row => row.ProducerSo == windTurbine);

    public override IEnumerator<Wait> TutorialRoutine()
    {
        yield return Wait.Seconds(1);
        yield return Wait.For(SaveUp(science, windTurbine.AutoWorkCost, IsMet, Wait.NextFrame));
        if (IsMet())
        {
            yield break;
        }

        yield return Say(TutorialHireManagerLoc);
        while (!IsMet())
        {
            // The hands below don't look at the price. This wait holds them back while science is
            // short or a turbine is being placed.
            yield return Wait.Until(() => IsMet() || (windTurbine.AutoWorkCost.CanAfford() && !IsPlacing(windTurbine)));
            yield return OpenUnlocksPanelRoutine();
            yield return ChooseWindTurbineButtonRoutine();
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(1);
        yield return Say(TutorialHireManagerDoneLoc);
    }

    private Wait OpenUnlocksPanelRoutine() => OpenView(unlocksButton, unlocksView, () => !IsMet());

    private Wait ChooseWindTurbineButtonRoutine() => ChooseRow(_manager.TutorialHandParent, unlocksView, () => !IsMet());
}
