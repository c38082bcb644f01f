using Forgeshire.Game.World.Buildings;

namespace Forgeshire.Game.Model.Buildings;

// What the placed buildings of a kind make and use: as things stand, and at full efficiency.
public sealed partial class ProducerBuildingSO
{
    public double ActualProductionOfCurrency(CurrencySO currency) =>
        _producerBuildings.Sum(building => building.ProducerEfficiency * ProductionOf(building, currency));

    public double MaxProductionOfCurrency(CurrencySO currency) =>
        _producerBuildings.Sum(building => ProductionOf(building, currency));

    public double ActualUpkeepOfCurrency(CurrencySO currency) =>
        _producerBuildings.Sum(building => building.ProducerEfficiency * UpkeepOf(building, currency));

    public double MaxUpkeepOfCurrency(CurrencySO currency) => _producerBuildings.Sum(building => UpkeepOf(building, currency));

    /// <summary>The energy behind one unit of this kind's good, traced through the first maker of each upkeep.</summary>
    [KeptUncalled("a balancing figure: the energy behind one unit of a good")]
    public double FullEnergyUpkeep(CurrencySO energy, BuildingSOList kinds) =>
        Upkeep.Sum(need => need.Amount * (need.Currency == energy
            ? 1
            : kinds.Producers.First(maker => maker.PerformanceProfit.Currency == need.Currency).FullEnergyUpkeep(energy, kinds)))
        / PerformanceProfit.Amount;

    private static double ProductionOf(ProducerBuilding building, CurrencySO currency) =>
        building.QualityProfit is { } income && income.Currency == currency ? income.Amount
        : building.PerformanceProfit.Currency == currency ? building.PerformanceProfit.Amount
        : 0;

    private static double UpkeepOf(ProducerBuilding building, CurrencySO currency) =>
        building.Upkeep.FirstOrDefault(need => need.Currency == currency).Amount;
}
