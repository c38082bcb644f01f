/*
 * Keeps one current quest and moves on when its reward is claimed. Enabling hands each quest the
 * context and starts the first; both a restored id and Claim then choose the quest through the
 * CurrentQuestId setter. The list must be non-empty and sorted by rising id, because the code
 * relies on its ends and on the first match.
 */
namespace Forgeshire.Game.Model.Quests;

/// <summary>The chain of quests, played one at a time in the order of their rising ids.</summary>
public sealed class QuestsSystemSO : SaveableAsset
{
    public required IReadOnlyList<QuestBase> Quests { get; init; }

    /// <summary>None once the chain is finished.</summary>
    public QuestBase? CurrentQuest { get; private set; }

    [Save]
    public int CurrentQuestId
    {
        // A finished chain reads as one past the last id, say 13 after 12, and setting 13 again
        // finds no quest.
        get => CurrentQuest?.ID ?? Quests[^1].ID + 1;
        // Takes the next higher id where one is missing: with quests 4 and 6, a value of 5 gives
        // 6.
        set => CurrentQuest = Quests.FirstOrDefault(quest => quest.ID >= value);
    }

    /// <summary>
    /// Belongs to whichever quest is current, so the id has to be restored before this value.
    /// </summary>
    [Save]
    public double QuestStartValue
    {
        get => CurrentQuest?.StartValue ?? -1;
        set => CurrentQuest?.StartValue = value;
    }

    public bool Claim()
    {
        if (CurrentQuest is not { IsDone: true } done)
        {
            return false;
        }

        done.Reward.Reward();
        CurrentQuestId = done.ID + 1;
        CurrentQuest?.StartQuest();
        return true;
    }

    protected override void OnEnabled()
    {
        foreach (var quest in Quests)
        {
            quest.Enable(Context);
        }

        CurrentQuest = Quests[0];
        CurrentQuest.StartQuest();
        base.OnEnabled();
    }

    protected override void SaveLoaded()
    {
        if (CurrentQuest is { IsStarted: false })
        {
            CurrentQuest.StartQuest();
        }
    }
}
