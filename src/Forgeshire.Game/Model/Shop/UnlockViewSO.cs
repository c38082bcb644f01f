/*
 * Trades BuyCost for science: BuyResearch checks the cost, pays, grants the reward and gives
 * haptic feedback where there is any.
 */
using Forgeshire.Game.Services.Haptics;

namespace Forgeshire.Game.Model.Shop;

/// <summary>Sells some seconds of the current science production.</summary>
public sealed class UnlockViewSO : DataAsset
{
    private const double RewardWithoutProduction = 100;

    public required CurrencySO ResearchCurrency { get; init; }
    public required Cost BuyCost { get; init; }
    public required float BuySeconds { get; init; }

    /// <summary>
    /// At 4 per second and 600 seconds this gives 2400; without production it falls back to a flat
    /// 100 rather than zero.
    /// </summary>
    public Cost ResearchReward => new(
        ResearchCurrency,
        ResearchCurrency.LastSecProduction > 0 ? ResearchCurrency.LastSecProduction * BuySeconds : RewardWithoutProduction);

    public bool BuyResearch()
    {
        if (!BuyCost.CanAfford())
        {
            return false;
        }

        BuyCost.Buy();
        ResearchReward.Grant();
        Context.Haptics?.Success();
        return true;
    }
}
