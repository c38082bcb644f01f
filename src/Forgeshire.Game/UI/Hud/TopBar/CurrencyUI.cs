/*
 * Binds one top bar cell to a currency through Init, which must be called once the cell is made.
 * The balance is checked each frame and after each tick, but its text is rebuilt only when the
 * amount or the deficit flag differs. The rate follows the tick alone, and only in cells made with
 * showsRate.
 */
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Hud;

/// <summary>
/// A cell of the top bar: a currency's balance and maybe its rate. It is hidden until the currency has been earned.
/// </summary>
public sealed class CurrencyUI : Widget
{
    private static readonly Term DeficitLoc = new("Hud_Deficit");
    private static readonly Term SecondShortLoc = new("Time_Second_Short");
    private static readonly ButtonStyle Cell = ButtonStyle.Flat(Skins.Well);

    private readonly Image _icon = new(36);
    private readonly Label _amount = new(Theme.Amount with { LineHeight = 1.1f });
    private readonly Label _perSec = new(Theme.Rate with { LineHeight = 1.25f });

    public CurrencyUI(bool showsRate)
    {
        _perSec.Active = showsRate;
        Add(new AnimatedButton(Cell, Tap)
        {
            new Row(gap: 8) { _icon, new Column { _amount, _perSec }.Growing() }.Padded(8, 0),
        }.Sized(height: 44));
    }

    public CurrencySO? Currency { get; private set; }

    public bool ShowsRate => _perSec.Active;

    private TickEvents Ticks => Context.Shared<TickEvents>();
    private ActiveCurrencySO Chosen => Context.Get<ActiveCurrencySO>();

    public void Init(CurrencySO currency)
    {
        Currency = currency;
        _icon.Sprite = currency.Icon;
        // Listen, not ListenWhileEnabled: a hidden cell has to hear the activation that brings it
        // into view.
        Listen(currency.OnCurrencyActivated, CurrencyActivated);
        Listen(Ticks.PostTick, OnCurrencyChanged);
        // A starting balance is enough here, whereas CurrencyActivated asks for lifetime earnings.
        Active = currency.LifeTimeEarnings > 0 || currency.Amount > 0;
        OnCurrencyChanged();
    }

    public void Tap()
    {
        // Chosen before the message goes out, so that its listeners find the tapped currency.
        Chosen.CurrencySO = Currency;
        Context.UIEvents.Send(UIEvent.CurrencyInfoTap);
    }

    public void CurrencyActivated() => Active = Currency!.LifeTimeEarnings > 0;

    public void OnCurrencyChanged()
    {
        // The deficit flag is part of the key because it turns the text red even when the amount
        // stays the same.
        if (Currency is { } currency && _amount.IsStale((currency.Amount, currency.Deficit)))
        {
            _amount.Text = (currency.Deficit ? Theme.RedTag : "") + Kit.Balance(currency);
        }
    }

    public void OnWorkCompleted()
    {
        if (Currency is not { } currency || !ShowsRate)
        {
            return;
        }

        // Production of 12 against upkeep of 5 gives 7 with a plus; zero also gets a plus, and a
        // negative rate gets the red tag instead. In a deficit a word replaces the number.
        double rate = currency.LastSecProduction - currency.LastSecUpkeep;
        if (_perSec.IsStale((rate, currency.Deficit)))
        {
            _perSec.Text = currency.Deficit
                ? Theme.RedTag + Context.Texts[DeficitLoc]
                : $"{(rate < 0 ? Theme.RedTag : "+")}{currency.FontTag}{NumbersTools.FormatShort(rate, true)}"
                    + $"/{Context.Texts[SecondShortLoc]}";
        }
    }

    public void ResetEarningsPerSec() => _perSec.Text = "-";

    // The balance changes once for every building in a tick, so it is looked at each frame instead of written each time.
    protected override void OnFrame() => OnCurrencyChanged();

    protected override void OnEnabled()
    {
        ListenWhileEnabled(Ticks.PostTick, OnWorkCompleted);
        ListenWhileEnabled(Ticks.OfflineEarningsCalculated, ResetEarningsPerSec);
        ListenWhileEnabled(Context.Texts.LanguageChanged, ResetEarningsPerSec);
        ResetEarningsPerSec();
        // The cell can be enabled before Init has given it a currency, and CurrencyActivated
        // relies on having one.
        if (Currency is not null)
        {
            OnCurrencyChanged();
            CurrencyActivated();
        }
    }
}
