/*
 * Shows one ranked producer in the currency panel: its place, icon, name with building count, and
 * flow of the currency. Rows come from the pool and are used again, so Setup must set everything
 * that differs between uses.
 */
using Forgeshire.Game.UI.Common;
using Forgeshire.Game.World.Effects;

namespace Forgeshire.Game.UI.Panels;

/// <summary>A line of a ranking: what all buildings of one kind make or use of a currency.</summary>
public sealed class BuildingCurrencyInfoUI : Widget
{
    private readonly Label _noText = new Label(Theme.Name.In(Theme.Muted).RightAligned()).Sized(26);
    private readonly PictureTile _icon = new(height: 48);
    private readonly Label _buildingName = new Label(Theme.Name).Growing();
    private readonly Label _income = new(Theme.Name.RightAligned());

    public BuildingCurrencyInfoUI() =>
        Add(new Row(gap: 10) { _noText, _icon, _buildingName, _income }.On(Skins.Row).Padded(new Edges(4, 4, 12, 4)));

    public void Setup(int number, ProducerBuildingSO producer, CurrencySO currency, bool isIncome)
    {
        // The flow is measured once here, and the lambda below only formats it. The figures
        // therefore keep their values until the next Setup, even if the text is built again.
        var flow = isIncome ? CurrencyFlow.Made(producer, currency) : CurrencyFlow.Used(producer, currency);
        _noText.Text = $"{number}.";
        _icon.Sprite = producer.Icon;
        _buildingName.Show(() => $"{producer.Name} ({producer.BuildingsCount})");
        // Set on each use, because a row taken from the pool may last have served the other
        // ranking.
        _income.Style = _income.Style.In(isIncome ? Theme.Green : Theme.Gold);
        _income.Show(() => flow.Text('+', perSecond: true, Context.Texts));
    }
}

/// <summary>The lines of the currency panel.</summary>
public sealed class BuildingCurrencyInfoUIPool() : Pool<BuildingCurrencyInfoUI>(() => new());
