/*
 * Reads the area's IsUnlocked flag as 1 or 0, so with a target of 1 an island unlocked earlier
 * completes the quest at once.
 */
namespace Forgeshire.Game.Model.Quests;

/// <summary>Unlock an island.</summary>
public sealed class UnlockMapQuest(QuestGoal goal, AreaSO map) : QuestBase(goal)
{
    private static readonly Term Pattern = new("Quests_UnlockMap");

    public AreaSO Map => map;
    public override double CurrentValue => Count(map.IsUnlocked);
    public override string Description => Word(Pattern, map.AreaName, TargetValue);
}
