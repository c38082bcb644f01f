/*
 * Compares the producer's QualityLevel with the target level; performance doesn't enter into it.
 */
namespace Forgeshire.Game.Model.Quests;

/// <summary>Raise a producer kind's quality to a level.</summary>
public sealed class UpgradeQualityProducerQuest(QuestGoal goal, ProducerBuildingSO producer) : QuestBase(goal)
{
    /// <summary>
    /// The same text key as in the performance quest, so a change to that text shows in both.
    /// </summary>
    private static readonly Term Pattern = new("Quests_UpgradeProducer");
    private static readonly Term QualityLoc = new("General_Quality");

    public ProducerBuildingSO Producer => producer;
    public override double CurrentValue => producer.QualityLevel;
    public override string Description => Word(Pattern, $"{producer.Name} - {Context.Texts[QualityLoc]}", TargetValue);
}
