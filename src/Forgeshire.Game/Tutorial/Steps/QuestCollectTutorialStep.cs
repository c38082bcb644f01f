/*
 * Waits for the first quest to be done, then points at the quests button and the collect button
 * until `CurrentQuest` has moved on. Both hands sit in one loop, so a view closed too soon is
 * pointed at again.
 */
namespace Forgeshire.Game.Tutorial.Steps;

/// <summary>Leads to the reward of the first quest.</summary>
public sealed class QuestCollectTutorialStep(QuestsSystemSO quests, Widget questsButton, Widget collectButton, View questView)
    : TutorialStepBase
{
    private static readonly Term TutorialQuestCollectLoc = new("Tutorial_QuestCollect");

    private QuestBase First => quests.Quests[0];

    /// <summary>Selling what the quest counts undoes it, and leaves nothing to collect.</summary>
    private bool IsReached => IsMet() || First.IsDone;

    public override bool IsMet() => quests.CurrentQuest != First;

    public override IEnumerator<Wait> TutorialRoutine()
    {
        yield return Wait.Seconds(1);
        yield return Wait.Until(() => IsReached);
        if (IsMet())
        {
            yield break;
        }

        yield return Say(TutorialQuestCollectLoc);
        while (!IsMet())
        {
            // The quest can come undone between passes; the loop then rests here with no hand
            // shown.
            yield return Wait.Until(() => IsReached);
            yield return OpenQuestPanelRoutine();
            yield return CollectRewardRoutine();
            yield return Wait.NextFrame;
        }
    }

    private Wait OpenQuestPanelRoutine() => OpenView(questsButton, questView, () => !IsMet() && First.IsDone);

    /// <summary>
    /// No condition is passed, so the wait lasts until the view is closed.
    /// </summary>
    private Wait CollectRewardRoutine() => ChooseRow(collectButton, questView);
}
