/*
 * Counts turbines up to five on the small panel, with no hand to point the way. After the message,
 * `Count` looks every half second and rewrites the line when the number has changed. `EndRoutine`
 * then takes the panel down through `CleanUp`.
 */
namespace Forgeshire.Game.Tutorial.Steps;

/// <summary>Lets the player place turbines alone, and counts them.</summary>
public sealed class Build5WindTurbinesTutorialStep(ProducerBuildingSO windTurbine) : TutorialStepBase
{
    private const int Goal = 5;

    private static readonly Term TutorialBuild5Loc = new("Tutorial_Build5");

    public override bool IsMet() => windTurbine.BuildingsCount >= Goal;

    public override IEnumerator<Wait> TutorialRoutine()
    {
        yield return Wait.Seconds(1);
        if (IsMet())
        {
            yield break;
        }

        yield return Say(TutorialBuild5Loc);
        yield return Wait.For(Count(Counter, () => windTurbine.BuildingsCount, until: IsMet, Wait.Seconds(0.5)));
    }

    protected override void CleanUp() => SmallPanel.Hide();

    private string Counter() => $"{windTurbine.Name} ({windTurbine.BuildingsCount} / {Goal})";
}
