/*
 * Measures quest progress on buildings by reading it from the building asset whenever CurrentValue
 * is asked for. The quests store no progress themselves, so the value follows the building down as
 * well as up. Description likewise builds its text anew on each read, from a term and the
 * building's name.
 */
using Forgeshire.Game.Model.Buildings;

namespace Forgeshire.Game.Model.Quests;

/// <summary>Have so many buildings of a kind standing.</summary>
public sealed class BuildBuildingsQuest(QuestGoal goal, BuildingSO building) : QuestBase(goal)
{
    private static readonly Term Pattern = new("Quests_BuildBuildings");

    public BuildingSO Building => building;
    public override double CurrentValue => building.BuildingsCount;
    /// <summary>
    /// The target goes before the name here, while the upgrade quests pass the name first; the
    /// order has to suit the term's text.
    /// </summary>
    public override string Description => Word(Pattern, TargetValue, building.Name);
}

/// <summary>Unlock a producer kind.</summary>
public sealed class UnlockBuildingQuest(QuestGoal goal, ProducerBuildingSO producer) : QuestBase(goal)
{
    private static readonly Term Pattern = new("Quests_UnlockBuilding");

    public ProducerBuildingSO Producer => producer;
    /// <summary>
    /// Progress is a double, so Count turns the unlocked state into a number.
    /// </summary>
    public override double CurrentValue => Count(producer.IsUnlocked);
    public override string Description => Word(Pattern, producer.Name);
}

/// <summary>Hire a producer kind's manager.</summary>
public sealed class BuyAutoWorkQuest(QuestGoal goal, ProducerBuildingSO producer) : QuestBase(goal)
{
    private static readonly Term Pattern = new("Quests_BuyAutoWork");

    public ProducerBuildingSO Producer => producer;
    public override double CurrentValue => Count(producer.HasAutoWork);
    public override string Description => Word(Pattern, producer.Name);
}

/// <summary>Raise a producer kind's performance to a level.</summary>
public sealed class UpgradeProducerQuest(QuestGoal goal, ProducerBuildingSO producer) : QuestBase(goal)
{
    private static readonly Term Pattern = new("Quests_UpgradeProducer");
    private static readonly Term PerformanceLoc = new("General_Performance");

    public ProducerBuildingSO Producer => producer;
    public override double CurrentValue => producer.PerformanceLevel;
    /// <summary>
    /// Name and performance word are joined into one argument: a producer named Mill gives "Mill -
    /// " and then the text of General_Performance. The target level follows as the second.
    /// </summary>
    public override string Description => Word(Pattern, $"{producer.Name} - {Context.Texts[PerformanceLoc]}", TargetValue);
}

/// <summary>Raise a producer kind's quality to a level.</summary>
public sealed class UpgradeQualityProducerQuest(QuestGoal goal, ProducerBuildingSO producer) : QuestBase(goal)
{
    /// <summary>
    /// The same term as in UpgradeProducerQuest, so a change to its text or arguments affects both
    /// quests; only the word after the dash tells them apart.
    /// </summary>
    private static readonly Term Pattern = new("Quests_UpgradeProducer");
    private static readonly Term QualityLoc = new("General_Quality");

    public ProducerBuildingSO Producer => producer;
    public override double CurrentValue => producer.QualityLevel;
    public override string Description => Word(Pattern, $"{producer.Name} - {Context.Texts[QualityLoc]}", TargetValue);
}
