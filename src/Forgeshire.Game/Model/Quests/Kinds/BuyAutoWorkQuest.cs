/*
 * Reads the producer's HasAutoWork flag as 1 or 0, so a target of 1 is met as soon as the flag is
 * set.
 */
namespace Forgeshire.Game.Model.Quests;

/// <summary>Hire a producer kind's manager.</summary>
public sealed class BuyAutoWorkQuest(QuestGoal goal, ProducerBuildingSO producer) : QuestBase(goal)
{
    private static readonly Term Pattern = new("Quests_BuyAutoWork");

    public ProducerBuildingSO Producer => producer;
    public override double CurrentValue => Count(producer.HasAutoWork);
    public override string Description => Word(Pattern, producer.Name);
}
