/*
 * Compares the producer's PerformanceLevel with the target level.
 */
namespace Forgeshire.Game.Model.Quests;

/// <summary>Raise a producer kind's performance to a level.</summary>
public sealed class UpgradeProducerQuest(QuestGoal goal, ProducerBuildingSO producer) : QuestBase(goal)
{
    private static readonly Term Pattern = new("Quests_UpgradeProducer");
    private static readonly Term PerformanceLoc = new("General_Performance");

    public ProducerBuildingSO Producer => producer;
    public override double CurrentValue => producer.PerformanceLevel;
    /// <summary>
    /// The quality quest uses the same pattern, so the track's translated name is joined to the
    /// producer's to tell the two apart.
    /// </summary>
    public override string Description => Word(Pattern, $"{producer.Name} - {Context.Texts[PerformanceLoc]}", TargetValue);
}
