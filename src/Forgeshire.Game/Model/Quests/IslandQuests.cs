/*
 * Two yes-or-no goals about islands. Count turns each area's live state into 1 or 0, and QuestBase
 * compares that with the target, so a target of 1 waits for the event.
 */
using Forgeshire.Game.Model.Areas;

namespace Forgeshire.Game.Model.Quests;

/// <summary>Unlock an island.</summary>
public sealed class UnlockMapQuest(QuestGoal goal, AreaSO map) : QuestBase(goal)
{
    private static readonly Term Pattern = new("Quests_UnlockMap");

    public AreaSO Map => map;
    public override double CurrentValue => Count(map.IsUnlocked);
    public override string Description => Word(Pattern, map.AreaName, TargetValue);
}

/// <summary>Link the HQs of two islands by road.</summary>
public sealed class ConnectHQQuest(QuestGoal goal, AreaSO from, AreaSO to) : QuestBase(goal)
{
    private static readonly Term Pattern = new("Quests_ConnectHQ");

    public AreaSO From => from;
    public AreaSO To => to;
    /// <summary>
    /// The check runs one way: it looks for the target's HQ among those the starting HQ lists as
    /// connected.
    /// </summary>
    public override double CurrentValue => Count(from.AreaHQ.ConnectedHQs.Contains(to.AreaHQ));
    public override string Description => Word(Pattern, from.AreaName, to.AreaName);
}
