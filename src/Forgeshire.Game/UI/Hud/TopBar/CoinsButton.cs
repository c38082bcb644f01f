/*
 * Shows one currency's balance and rewrites it when that currency reports a change; the plus only
 * sends the shop message.
 */
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Hud;

/// <summary>The counter of the premium coins, with a plus that leads to the shop.</summary>
public sealed class CoinsButton : Row
{
    private readonly CurrencySO _coinsCurrency;
    private readonly Label _coins = new(Theme.Amount.In(Theme.Pink));

    public CoinsButton(CurrencySO coinsCurrency) : base(gap: 8)
    {
        _coinsCurrency = coinsCurrency;
        (Background, Width, Height, Padding) = (Skins.Well, 156, 44, new Edges(8, 0, 4, 0));
        Add([
            new Image(coinsCurrency.Icon, 36),
            _coins.Growing(),
            Buttons.Icon(ButtonStyle.Buy, "icons/plus", () => Context.UIEvents.Send(UIEvent.ShopOpen), size: 36),
        ]);
    }

    public void Refresh() => _coins.Text = Kit.Balance(_coinsCurrency);

    protected override void OnEnabled()
    {
        ListenWhileEnabled(_coinsCurrency.OnCurrencyChanged, Refresh);
        // Changes made while this was disabled weren't heard, so the text is brought up to date on
        // each enabling.
        Refresh();
    }
}
