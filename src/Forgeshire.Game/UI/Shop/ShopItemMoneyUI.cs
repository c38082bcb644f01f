/*
 * Sells a stretch of production for coins. The amount is worked out when the card is enabled and
 * then stays put, while price and sale mark are read again every frame.
 */
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Shop;

/// <summary>The card of some time's production, sold for coins. The amount is fixed as the shop opens.</summary>
public sealed class ShopItemMoneyUI(ShopItemMoneySO shopItemMoneySO) : ShopCard(shopItemMoneySO.Icon, ButtonStyle.Premium)
{
    private static readonly Term ProductionLoc = new("Shop_Production");

    public override void Buy() => shopItemMoneySO.Buy();

    protected override void OnCreated() => Caption.Show(() => Context.Texts.Format(
        ProductionLoc, TimeTools.FormatShort(TimeSpan.FromSeconds(shopItemMoneySO.SecondsValue), true, Context.Texts)));

    protected override void OnEnabled()
    {
        // Must come before Value is read, or the card would show the amount from an earlier
        // calculation.
        shopItemMoneySO.CalculateValue();
        NameText.Text = shopItemMoneySO.Value.ToString();
        OnFrame();
    }

    protected override void OnFrame() =>
        Button.ShowPrice(shopItemMoneySO.CostOfPurchase, color: true, isOnOffer: shopItemMoneySO.IsOnSale);
}
