/*
 * Prices bridges from a starting cost plus an increment for each one held or standing, then takes
 * the payment and adds the bridges to their currency. Prices are worked out anew on each read, so
 * nothing has to be refreshed after a purchase.
 */
namespace Forgeshire.Game.Model.Shop;

/// <summary>Sells bridges for premium coins, dearer with every bridge owned or built; ten go for the price of eight.</summary>
public sealed class PremiumBridgeSystemSO
{
    public required CurrencySO BridgeCurrency { get; init; }
    public required BuildingSO BridgeSO { get; init; }
    public required IReadOnlyList<Cost> InitialPremiumBridgeCost { get; init; }
    public required IReadOnlyList<Cost> CostAddPerBridgeCount { get; init; }

    public IReadOnlyList<Cost> Bridge1CostPremium => CalculateBridge1CostPremium();
    /// <summary>
    /// The single price isn't raised within the pack: at 55 for one, ten cost 440.
    /// </summary>
    public IReadOnlyList<Cost> Bridge10CostPremium => Bridge1CostPremium.WithMultiplier(8);

    public IReadOnlyList<Cost> CalculateBridge1CostPremium()
    {
        double bridges = Math.Truncate(BridgeCurrency.Amount + BridgeSO.BuildingsCount);
        // With a start of 20, 5 more per bridge, and 3 held plus 4 built, one bridge costs 20 + 7
        // × 5 = 55.
        return CostExtensions.GroupByCurrency([.. InitialPremiumBridgeCost, .. CostAddPerBridgeCount.WithMultiplier(bridges)]);
    }

    public bool CanAfford1() => Bridge1CostPremium.CanAfford();

    public bool CanAfford10() => Bridge10CostPremium.CanAfford();

    public bool Buy1() => Buy(1, Bridge1CostPremium);

    public bool Buy10() => Buy(10, Bridge10CostPremium);

    /// <summary>
    /// Adds nothing unless the payment succeeds. The price is settled before the call, so the new
    /// bridges only make the next purchase dearer.
    /// </summary>
    private bool Buy(int bridges, IReadOnlyList<Cost> price)
    {
        if (!price.TryBuy())
        {
            return false;
        }

        BridgeCurrency.Add(bridges);
        return true;
    }
}
