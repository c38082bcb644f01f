/*
 * Says goodbye once no UI is open, then stores the flag that `IsMet` reads.
 */
using Forgeshire.Engine.Storage;

namespace Forgeshire.Game.Tutorial.Steps;

/// <summary>Tells what lies beyond the first island and says goodbye, once.</summary>
public sealed class TutorialDoneTutorialStep : TutorialStepBase
{
    internal const string SeenKey = "tut_step_done";

    private static readonly Term TutorialDone = new("Tutorial_Done");

    public override bool IsMet() => Context.Preferences.Has(SeenKey);

    public override IEnumerator<Wait> TutorialRoutine()
    {
        yield return Wait.Seconds(1);
        yield return Wait.Until(() => Flow.UIClosed);
        yield return Say(TutorialDone);
        // Set only after the message is put away; `Tutorial` waits for this goal before it sets
        // `Done`.
        Context.Preferences.SetInt(SeenKey, 1);
    }
}
