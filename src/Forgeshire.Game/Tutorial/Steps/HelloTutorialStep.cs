/*
 * Greets the player once no UI is open, then stores the flag that `IsMet` reads.
 */
using Forgeshire.Engine.Storage;

namespace Forgeshire.Game.Tutorial.Steps;

/// <summary>Greets the player, once.</summary>
public sealed class HelloTutorialStep : TutorialStepBase
{
    internal const string SeenKey = "tut_step_hello";

    private static readonly Term TutorialHello = new("Tutorial_Hello");

    public override bool IsMet() => Context.Preferences.Has(SeenKey);

    public override IEnumerator<Wait> TutorialRoutine()
    {
        yield return Wait.Until(() => Flow.UIClosed);
        yield return Say(TutorialHello);
        // Follows the message, so a player who leaves before closing it is greeted again.
        Context.Preferences.SetInt(SeenKey, 1);
    }
}
