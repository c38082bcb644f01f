using Forgeshire.Game.UI.Hud;

namespace Forgeshire.Tools.Playthrough;

/// <summary>
/// What the player has of each currency, as the top bar's cells on screen show it: rounded as they word it, and as last seen
/// while a cell is scrolled out of the bar or something covers it.
/// </summary>
internal sealed class Purse(HeadlessGame game)
{
    private static readonly Term NewCurrencyLoc = new("Reward_NewCurrency");

    private readonly Dictionary<CurrencySO, double> _lastSeen = [];
    private readonly HashSet<CurrencySO> _earned = [];
    private DateTime _readAt;

    /// <summary>None of a currency that has no cell yet, for it has never been earned.</summary>
    public double Of(CurrencySO currency)
    {
        Glance();
        return _lastSeen.GetValueOrDefault(currency);
    }

    private void Glance()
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
    }

    private void Note(CurrencySO currency, Widget cell)
    {
        if (game.Shows(cell) && cell.Visible<Label>().FirstOrDefault() is { } amount)
        {
            _lastSeen[currency] = ShownNumber.AllIn(amount.VisibleText).FirstOrDefault();
        }
    }

    public bool CanAfford(IEnumerable<Cost> price) => price.All(cost => Of(cost.Currency) >= cost.Amount);

    /// <summary>
    /// Some of a currency has been earned: its cell has been seen in the bar, or a reward popup told of it as new, as one does
    /// when its cell first comes up where the bar may be scrolled out of sight.
    /// </summary>
    public bool HasEarned(CurrencySO currency)
    {
        Glance();
        return _earned.Contains(currency) || _lastSeen.ContainsKey(currency);
    }

    /// <summary>Notes what a reward popup said, as "title: description".</summary>
    public void NoteReward(string said)
    {
        string title = game.Context.Texts[NewCurrencyLoc];
        if (game.Content.Currencies.List.Currencies.FirstOrDefault(currency => said == $"{title}: {currency.Name}") is { } found)
        {
            _earned.Add(found);
        }
    }
}
