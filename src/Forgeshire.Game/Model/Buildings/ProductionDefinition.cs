namespace Forgeshire.Game.Model.Buildings;

/// <summary>What one producer makes (its performance profit), earns (its quality profit) and consumes.</summary>
public sealed record ProductionDefinition(
    float BaseProduceTime,
    Cost InitialPerformanceProfit,
    Cost? InitialQualityProfit,
    IReadOnlyList<Cost> Upkeep,
    BuildingUpgrade QualityUpgrade,
    BuildingUpgrade PerformanceUpgrade,
    bool HasAutoWork);
