/*
 * Pays the reward before the base counts the purchase and raises OnBought, so listeners run after
 * the payout.
 */
namespace Forgeshire.Game.Model.Shop;

/// <summary>A pack of one currency.</summary>
public sealed class CurrencyIapSO : IAPSO
{
    public required Cost Reward { get; init; }

    public void Grant() => Reward.Reward();

    protected override void Bought()
    {
        Grant();
        base.Bought();
    }
}
