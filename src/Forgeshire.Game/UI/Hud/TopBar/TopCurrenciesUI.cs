using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Hud;

/// <summary>One cell for each currency, in a scrolling row or in a grid.</summary>
public sealed class TopCurrenciesUI : Widget
{
    private const float CellGap = 8;

    private readonly IEnumerable<CurrencySO> _currencies;
    private readonly CurrencySO _money;
    private readonly CurrencySO _science;
    private readonly List<CurrencyUI> _cells = [];
    private readonly ScrollView _scroll = new(Axis.Horizontal, Skins.ThinScrollbar, new Row(CellGap));
    private readonly ScrollView _grid = new(Axis.Vertical, Skins.Scrollbar, new Grid(CellGap, cellWidth: 128).Padded(0, 2));

    public TopCurrenciesUI(IEnumerable<CurrencySO> currencies, CurrencySO money, CurrencySO science)
    {
        (_currencies, _money, _science) = (currencies, money, science);
        _scroll.Content.AlignY = Align.Start;
        Add([_scroll.Sized(height: 50), new RowFade(_scroll), _grid.Margined(new Edges(0, -2, 0, 6)).Inactive()]);
    }

    /// <summary>How much wider the row of cells is than its place.</summary>
    public float HiddenLength => _scroll.Range;

    public void ShowAs(TopCurrenciesButton.TopCurrenciesState state)
    {
        var (shown, hidden) = state == TopCurrenciesButton.TopCurrenciesState.Grid ? (_grid, _scroll) : (_scroll, _grid);

        // In this order the cells are never disabled, which would hide those that hold only a starting balance.
        shown.Active = true;
        _cells.ForEach(cell => Put(cell, shown));
        hidden.Active = false;
    }

    protected override void OnFirstFrame() => Start(Build());

    private IEnumerator<Wait> Build()
    {
        yield return Wait.Until(() => Context.Find<KezSaveManager>() is { SaveLoaded: true });
        foreach (var currency in _currencies)
        {
            var cell = new CurrencyUI(showsRate: currency == _money || currency == _science);
            _cells.Add(cell);
            Put(cell, _grid.Active ? _grid : _scroll);

            // Heard before the cell's own listener shows it, so a cell that was on show already stays where it is.
            Listen(currency.OnCurrencyActivated, () => MoveToEnd(cell));
            cell.Init(currency);
        }
    }

    /// <summary>A good found while playing joins the end of the bar, so that no counter moves under the player's eyes.</summary>
    private void MoveToEnd(CurrencyUI cell)
    {
        if (!cell.Active)
        {
            _cells.Remove(cell);
            _cells.Add(cell);
            Put(cell, _grid.Active ? _grid : _scroll);
        }
    }

    // In the row a cell is wide enough for any amount, so that its neighbours don't shift with every tick.
    private void Put(CurrencyUI cell, ScrollView place) =>
        place.Add(cell.AtLeast(place == _grid ? 0 : cell.ShowsRate ? 156 : 128));
}
