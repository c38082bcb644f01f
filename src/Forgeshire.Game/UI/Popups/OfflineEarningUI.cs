using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Popups;

/// <summary>
/// What one currency gained or lost while the player was away. The row's picture and name say which it is, so the amount
/// stands alone.
/// </summary>
public sealed class OfflineEarningUI : Row
{
    private readonly Image _icon = new(38);
    private readonly Label _nameText = new(Theme.Bold(18));
    private readonly Label _valueText = new(Theme.Heavy(23).In(Theme.Green).RightAligned());
    private Cost _cost;

    public OfflineEarningUI(Cost cost) : base(gap: 12)
    {
        (Background, Height, Padding) = (Skins.Row, 54, new Edges(14, 0));
        Add([_icon, _nameText.Growing(), _valueText]);
        Setup(cost);
    }

    public void Setup(Cost cost)
    {
        _cost = cost;
        Init();
    }

    /// <summary>Draws the row as a gain, or in red as a loss.</summary>
    public void Init() => Draw((_cost.Amount < 0 ? Theme.RedTag : "") + Amount);

    /// <summary>Draws the row as a price: red while the balance doesn't cover it.</summary>
    [KeptUncalled("the row's other look, as a price to pay")]
    public void Refresh() => Draw(_cost.ToString(color: true, decimals: true));

    private void Draw(string amount)
    {
        _icon.Sprite = _cost.Currency.Icon;
        _nameText.Show(_cost.Currency.NameTerm);
        _valueText.Text = amount;
    }

    private string Amount => NumbersTools.FormatShort(_cost.Amount, decimals: !_cost.Currency.IsInteger);
}
