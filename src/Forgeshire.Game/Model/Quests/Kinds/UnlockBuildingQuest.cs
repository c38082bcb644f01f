/*
 * Reads the producer's unlock flag as 1 or 0, so with a target of 1 Progress jumps straight from
 * nothing to full.
 */
namespace Forgeshire.Game.Model.Quests;

/// <summary>Unlock a producer kind.</summary>
public sealed class UnlockBuildingQuest(QuestGoal goal, ProducerBuildingSO producer) : QuestBase(goal)
{
    private static readonly Term Pattern = new("Quests_UnlockBuilding");

    public ProducerBuildingSO Producer => producer;
    public override double CurrentValue => Count(producer.IsUnlocked);
    public override string Description => Word(Pattern, producer.Name);
}
