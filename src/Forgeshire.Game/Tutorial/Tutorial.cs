using Forgeshire.Engine.Storage;
using Forgeshire.Game.Tutorial.Guide;
using Forgeshire.Game.Tutorial.Steps;
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.Tutorial;

/// <summary>
/// Walks a new player through the steps. It saves no progress: every start passes the steps whose goals the game already shows.
/// </summary>
public sealed class Tutorial(UIHand hand, WorldHand worldHand, AreaSO waterArea, IReadOnlyList<TutorialStepBase> tutorialSteps)
    : SceneObject
{
    public bool Done { get; private set; }

    public bool ShouldShowTutorial => !waterArea.IsUnlocked;

    /// <summary>Forgets the steps that a player has seen, for a new game that begins in place of a lost one.</summary>
    public static void Forget(IPreferenceStore store)
    {
        store.Delete(HelloTutorialStep.SeenKey);
        store.Delete(TutorialDoneTutorialStep.SeenKey);
    }

    public void ShowUIHand(Widget parent) => hand.PointAt(parent);

    public void HideUIHand() => hand.Active = false;

    public void ShowWorldHand(Vector2 position) => worldHand.PointAt(position);

    public void HideWorldHand() => worldHand.Active = false;

    protected override void OnCreated()
    {
        Context.Set(this);
        foreach (var step in tutorialSteps)
        {
            Add(step);
        }
    }

    protected override void OnFirstFrame()
    {
        if (ShouldShowTutorial)
        {
            Start(TutorialRoutine());
        }
    }

    private IEnumerator<Wait> TutorialRoutine()
    {
        yield return Wait.NextFrame;
        var prepared = tutorialSteps.Where(step => !step.IsMet()).ToList();
        prepared.ForEach(step => step.Prepare());
        yield return Wait.Frames(5);
        yield return Wait.Until(() => Context.Get<UIFlowConstants>().UIClosed);

        foreach (var step in tutorialSteps)
        {
            if (step.IsMet())
            {
                step.ReportComplete();
            }
            else
            {
                // A goal can be lost again before its turn, by selling.
                if (!prepared.Contains(step))
                {
                    step.Prepare();
                }

                yield return Wait.For(step.TutorialRoutine());
                yield return Wait.Until(step.IsMet);
                yield return Wait.For(step.EndRoutine());
            }

            yield return Wait.NextFrame;
        }

        Done = true;
    }
}
