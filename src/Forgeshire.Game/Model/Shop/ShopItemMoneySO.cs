namespace Forgeshire.Game.Model.Shop;

/// <summary>Some seconds of a currency's current production, sold for game currency.</summary>
public sealed class ShopItemMoneySO
{
    private double _amount;

    public required int SecondsValue { get; init; }
    public required CurrencySO Money { get; init; }
    public required IReadOnlyList<Cost> CostOfPurchase { get; init; }
    public required Sprite Icon { get; init; }

    /// <summary>What a purchase gives: fixed by <see cref="CalculateValue"/>, so that the player gets what was shown.</summary>
    public Cost Value => new(Money, _amount);

    /// <summary>Whether a purchase gives anything: nothing is on sale while nothing is produced.</summary>
    public bool IsOnSale => _amount > 0;

    public void CalculateValue() => _amount = Money.LastSecProduction * SecondsValue;

    public bool Buy()
    {
        if (!IsOnSale || !CostOfPurchase.TryBuy())
        {
            return false;
        }

        Value.Reward();
        return true;
    }
}
