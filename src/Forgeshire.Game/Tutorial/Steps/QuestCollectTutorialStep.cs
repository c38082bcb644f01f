using Forgeshire.Game.Model.Quests;

namespace Forgeshire.Game.Tutorial.Steps;

/// <summary>Leads to the reward of the first quest.</summary>
public sealed class QuestCollectTutorialStep(QuestsSystemSO quests, Widget questsButton, Widget collectButton, View questView)
    : TutorialStepBase
{
    private static readonly Term TutorialQuestCollectLoc = new("Tutorial_QuestCollect");

    private QuestBase First => quests.Quests[0];

    public override bool IsMet() => quests.CurrentQuest != First;

    public override IEnumerator<Wait> TutorialRoutine()
    {
        yield return Wait.Seconds(1);
        yield return Wait.Until(() => IsMet() || First.IsDone);
        if (IsMet())
        {
            yield break;
        }

        yield return Say(TutorialQuestCollectLoc);
        while (!IsMet())
        {
            yield return OpenView(questsButton, questView);
            yield return ChooseRow(collectButton, questView);
            yield return Wait.NextFrame;
        }
    }
}
