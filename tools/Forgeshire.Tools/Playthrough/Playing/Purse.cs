using Forgeshire.Game.UI.Hud;

namespace Forgeshire.Tools.Playthrough;

/// <summary>
/// What the player has of each currency, as the top bar's cells show it: rounded as they word it, and as last seen while
/// the bar is hidden.
/// </summary>
internal sealed class Purse(HeadlessGame game)
{
    private readonly Dictionary<CurrencySO, double> _lastSeen = [];
    private DateTime _readAt;

    /// <summary>None of a currency that has no cell yet, for it has never been earned.</summary>
    public double Of(CurrencySO currency)
    {
        // The bar is read once a moment: a glance at it serves every price weighed then.
        if (game.Device.UtcNow != _readAt)
        {
            _readAt = game.Device.UtcNow;
            foreach (var cell in game.UI.Visible<CurrencyUI>().Where(cell => cell.Currency is not null))
            {
                Note(cell.Currency!, cell);
            }

            // The coins have a counter of their own, at the end of the bar.
            if (game.UI.Visible<CoinsButton>().FirstOrDefault() is { } coins)
            {
                Note(game.Content.Coins, coins);
            }
        }

        return _lastSeen.GetValueOrDefault(currency);
    }

    private void Note(CurrencySO currency, Widget cell)
    {
        if (cell.Visible<Label>().FirstOrDefault() is { } amount)
        {
            _lastSeen[currency] = ShownNumber.AllIn(amount.VisibleText).FirstOrDefault();
        }
    }

    public bool CanAfford(IEnumerable<Cost> price) => price.All(cost => Of(cost.Currency) >= cost.Amount);

    /// <summary>The cell of a currency shows, as it does once any of it has been earned.</summary>
    public bool HasEarned(CurrencySO currency) => game.UI.Visible<CurrencyUI>().Any(cell => cell.Currency == currency);
}
