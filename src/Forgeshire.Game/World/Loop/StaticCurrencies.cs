using Forgeshire.Game.World.Buildings;

namespace Forgeshire.Game.World.Loop;

/// <summary>Works the goods out from the map, serving earlier kinds and older buildings first.</summary>
internal static class StaticCurrencies
{
    public static void Calculate(ProducerBuildingSO[] kinds)
    {
        foreach (var kind in kinds)
        {
            kind.PerformanceProfit.Currency.SetAmount(0);
            foreach (var need in kind.Upkeep)
            {
                need.Currency.SetAmount(0);
            }
        }

        foreach (var building in kinds.SelectMany(kind => kind.ProducerBuildings))
        {
            Supply(building);
        }
    }

    private static void Supply(ProducerBuilding building)
    {
        var upkeep = building.Upkeep;
        double share = building.CanProduce ? Math.Max(upkeep.CanAffordPercent(), 0) : 0;
        building.ProducerEfficiency = share;
        building.Status = share > 0 ? ProducerBuilding.ProducerStatus.Produce : ProducerBuilding.ProducerStatus.None;
        if (share <= 0)
        {
            return;
        }

        building.PerformanceProfit.WithMultiplier(share).Grant();
        for (int i = 0; i < upkeep.Count; i++)
        {
            // Rounding must not take a hair more than there is, or the top bar would read -0.00.
            var (good, amount) = upkeep[i];
            good.BuyFor(Math.Min(amount * share, good.Amount));
        }
    }
}
