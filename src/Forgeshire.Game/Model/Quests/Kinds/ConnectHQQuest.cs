/*
 * With a target of 1, done while the starting island's HQ lists the other among its ConnectedHQs;
 * if that link goes, the value falls back to 0.
 */
namespace Forgeshire.Game.Model.Quests;

/// <summary>Link the HQs of two islands by road.</summary>
public sealed class ConnectHQQuest(QuestGoal goal, AreaSO from, AreaSO to) : QuestBase(goal)
{
    private static readonly Term Pattern = new("Quests_ConnectHQ");

    public AreaSO From => from;
    public AreaSO To => to;
    public override double CurrentValue => Count(from.AreaHQ.ConnectedHQs.Contains(to.AreaHQ));
    public override string Description => Word(Pattern, from.AreaName, to.AreaName);
}
