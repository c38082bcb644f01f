using System.Diagnostics.CodeAnalysis;
using Forgeshire.Game.World.Buildings;

namespace Forgeshire.Game.Model.Buildings;

/// <summary>A kind that earns an income every tick, and makes a good for others while it stands.</summary>
[method: SetsRequiredMembers]
public sealed partial class ProducerBuildingSO(BuildingDefinition definition, ProductionDefinition production)
    : BuildingSO(definition)
{
    private readonly List<ProducerBuilding> _producerBuildings = [];

    /// <summary>The manager is hired, so the buildings never stop.</summary>
    [Save]
    public bool HasAutoWork { get; set; } = production.HasAutoWork;

    [Save]
    public int QualityLevel { get => QualityUpgrade.Level; set => QualityUpgrade.Init(value); }

    [Save]
    public int PerformanceLevel { get => PerformanceUpgrade.Level; set => PerformanceUpgrade.Init(value); }

    /// <summary>How often the player has restarted a stopped building.</summary>
    [Save]
    public int RenewCount { get; set; }

    public BuildingUpgrade QualityUpgrade => production.QualityUpgrade;
    public BuildingUpgrade PerformanceUpgrade => production.PerformanceUpgrade;
    public bool HasQualityUpgrade => QualityUpgrade.InitialCost.Count > 0;
    public bool HasPerformanceUpgrade => PerformanceUpgrade.InitialCost.Count > 0;
    public IReadOnlyList<Cost> QualityUpgradeCost => QualityUpgrade.UpgradeCost;
    [KeptUncalled("the other upgrade's price, beside its quality twin")]
    public IReadOnlyList<Cost> PerformanceUpgradeCost => PerformanceUpgrade.UpgradeCost;
    public double QualityPercentUpgrade => QualityUpgrade.PercentageValue;
    [KeptUncalled("the other upgrade's step, beside its quality twin")]
    public double PerformancePercentUpgrade => PerformanceUpgrade.PercentageValue;
    public IReadOnlyList<Cost> AutoWorkCost { get; } = definition.UnlockCost.WithMultiplier(2);

    /// <summary>The good that one building makes.</summary>
    public Cost PerformanceProfit => production.InitialPerformanceProfit;

    /// <summary>What one building earns in a tick, before its island's bonuses; none for a kind without income.</summary>
    public Cost? QualityProfit => production.InitialQualityProfit?.WithMultiplier(
        QualityUpgrade.UpgradeValue * Context.Get<GlobalBonusesSO>().GlobalDoublerBonus);

    public IReadOnlyList<Cost> Upkeep => production.Upkeep;

    /// <summary>Seconds of one work period; each level of either upgrade adds a quarter.</summary>
    public float ProduceTime => production.BaseProduceTime + ProduceTimePerLevel * (PerformanceLevel + QualityLevel);

    public float ProduceTimePerLevel => production.BaseProduceTime / 4;

    public IReadOnlyList<ProducerBuilding> ProducerBuildings => _producerBuildings;
    public int ProducerBuildingsCount => _producerBuildings.Count;

    /// <summary>The efficiencies of the last tick, added up.</summary>
    public double ActualProductionPercent { get; private set; }

    /// <summary>The upkeep that held back the last building to produce.</summary>
    public CurrencySO? ActualCurrencyDeficit { get; private set; }

    public bool BuyAutoWork()
    {
        bool bought = AutoWorkCost.TryBuy();
        HasAutoWork |= bought;
        return bought;
    }

    public override void Work()
    {
        ActualProductionPercent = 0;

        // Worked out once for the whole kind, as it reads the clock.
        var income = _producerBuildings.Count > 0 ? QualityProfit : null;
        foreach (var building in _producerBuildings)
        {
            double efficiency = building is { CanProduce: true, IsActive: true } ? Produce(building, income) : 0;
            building.ProduceOutput(efficiency);
            ActualProductionPercent += efficiency;
        }
    }

    public override Building CreateBuilding() => new ProducerBuilding(this);

    public override void RegisterBuilding(Building building)
    {
        _producerBuildings.Add((ProducerBuilding)building);
        base.RegisterBuilding(building);
    }

    public override void UnregisterBuilding(Building building)
    {
        _producerBuildings.Remove((ProducerBuilding)building);
        base.UnregisterBuilding(building);
    }

    public override void ForgetBuildings()
    {
        _producerBuildings.Clear();
        base.ForgetBuildings();
    }

    public override void Tap(Building building)
    {
        base.Tap(building);
        (building as ProducerBuilding)?.Tap();
    }

    protected override void StartupSetup()
    {
        base.StartupSetup();
        HasAutoWork = production.HasAutoWork;
    }

    /// <summary>Earns one building's income for a tick, and tells its efficiency.</summary>
    private double Produce(ProducerBuilding building, Cost? income)
    {
        double efficiency = Upkeep.Count == 0 ? 1 : building.ProducerEfficiency;
        ActualCurrencyDeficit = efficiency < 1 ? building.Upkeep.WorstCovered()?.Currency : null;
        ActualCurrencyDeficit?.LogDeficit();
        if (efficiency != 0 && income is { } earned)
        {
            building.WithProductionBonuses(earned).ProducePercent(efficiency);
        }

        return efficiency;
    }
}
