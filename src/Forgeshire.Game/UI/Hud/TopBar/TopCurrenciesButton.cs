using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Hud;

/// <summary>Switches the top bar between its row and its grid. It appears once the cells no longer fit.</summary>
public sealed class TopCurrenciesButton : Widget
{
    private readonly TopCurrenciesUI _currencies;
    private readonly AnimatedButton _button;
    private readonly Image _topImage = new("icons/chevron-up", 24);
    private readonly Image _downImage = new("icons/chevron-down", 24);
    private TopCurrenciesState _state = TopCurrenciesState.Scroll;

    public TopCurrenciesButton(TopCurrenciesUI currencies)
    {
        _currencies = currencies;
        _button = Add(new AnimatedButton(ButtonStyle.Plain, ButtonClick) { _topImage, _downImage }.Sized(40, 44).Inactive());
    }

    public enum TopCurrenciesState
    {
        Scroll,
        Grid,
    }

    public void ButtonClick()
    {
        _state = _state == TopCurrenciesState.Scroll ? TopCurrenciesState.Grid : TopCurrenciesState.Scroll;
        SetupTopCurrencies();
    }

    public void SetupTopCurrencies()
    {
        _currencies.ShowAs(_state);
        _topImage.Active = _state == TopCurrenciesState.Grid;
        _downImage.Active = _state == TopCurrenciesState.Scroll;
    }

    protected override void OnCreated() => SetupTopCurrencies();

    protected override void OnFrame() => _button.Active |= _currencies.Overflows;
}
