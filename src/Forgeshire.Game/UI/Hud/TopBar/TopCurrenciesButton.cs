using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Hud;

/// <summary>
/// Switches the top bar between its row and its grid. It shows while the row can't hold every cell, or the grid is open.
/// </summary>
public sealed class TopCurrenciesButton : Widget
{
    public const float ButtonWidth = 40;

    private readonly TopCurrenciesUI _currencies;
    private readonly AnimatedButton _button;
    private readonly Image _topImage = new("icons/chevron-up", 24);
    private readonly Image _downImage = new("icons/chevron-down", 24);
    private TopCurrenciesState _state = TopCurrenciesState.Scroll;

    public TopCurrenciesButton(TopCurrenciesUI currencies)
    {
        _currencies = currencies;
        _button = Add(new AnimatedButton(ButtonStyle.Plain, ButtonClick) { _topImage, _downImage }.Sized(ButtonWidth, 44).Inactive());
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

    // Without the button the row has its room as well, so a row that would fit in that room doesn't keep it.
    protected override void OnFrame() =>
        _button.Active = _state == TopCurrenciesState.Grid
            || _currencies.HiddenLength > (_button.Active ? ButtonWidth + TopBar.Gap : 0);
}
