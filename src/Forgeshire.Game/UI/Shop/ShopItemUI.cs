/*
 * Shows a currency pack whose title, reward and price are read once, in the constructor; the
 * button made by ShopCard calls Buy, which passes the purchase to the pack.
 */
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Shop;

/// <summary>The card of a currency pack.</summary>
public sealed class ShopItemUI : ShopCard
{
    private readonly CurrencyIapSO _currencyIapSo;

    public ShopItemUI(CurrencyIapSO currencyIapSo) : base(currencyIapSo.Icon, ButtonStyle.Buy)
    {
        _currencyIapSo = currencyIapSo;
        Caption.Show(currencyIapSo.TitleTerm);
        NameText.Text = currencyIapSo.Reward.ToString();
        Button.Caption.Show(currencyIapSo.Price);
    }

    public override void Buy() => _currencyIapSo.Buy();
}
