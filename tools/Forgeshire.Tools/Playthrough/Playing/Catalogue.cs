using System.Globalization;
using System.Text.RegularExpressions;
using Forgeshire.Game.Model.Formatting;
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Tools.Playthrough;

/// <summary>
/// The prices the player has read off the menus' rows and panels, as they were when last seen. A price read off a button is
/// rounded as the button words it.
/// </summary>
internal sealed partial class Catalogue(GameContent content, Func<DateTime> now, Purse purse)
{
    /// <summary>Prices move with bonuses now and then, so those not seen for a while are looked at again.</summary>
    private static readonly TimeSpan StaleAfter = TimeSpan.FromHours(6);

    /// <summary>A shown price is rounded to three figures, so it may be up to a step of the last figure short.</summary>
    private const double Rounding = 0.01;

    private readonly Dictionary<string, (IReadOnlyList<Cost> Price, DateTime Seen)> _prices = [];

    /// <summary>The rows ever seen in a list, and those looked for there and gone: an unlock stays done.</summary>
    private readonly HashSet<string> _listed = [], _gone = [];
    private readonly Dictionary<string, int> _bought = [];

    /// <summary>The amounts on each line "caption: amounts" of a row when it was last seen, and the share it words as "+10%".</summary>
    private readonly Dictionary<string, (List<List<Cost>> Lines, double? Share)> _words = [];

    /// <summary>What the build list's row of a kind asked when it was last open; null if it hasn't been seen.</summary>
    public IReadOnlyList<Cost>? BuildPrice(BuildingSO kind) => PriceOf(Rows.Build(kind));

    public IReadOnlyList<Cost>? PriceOf(string row) =>
        _prices.TryGetValue(row, out var known) && now() - known.Seen < StaleAfter ? known.Price : null;

    /// <summary>The row has been seen in its list: the player knows where to find it.</summary>
    public bool HasListed(string row) => _listed.Contains(row);

    /// <summary>A kind is unlocked once the build list has shown it, or its row has left the unlocks list.</summary>
    public bool IsUnlocked(BuildingSO kind) => _listed.Contains(Rows.Build(kind)) || _gone.Contains(Rows.Unlock(kind));

    /// <summary>A manager's row leaves the unlocks list once they are hired.</summary>
    public bool HasManager(ProducerBuildingSO kind) => _gone.Contains(Rows.Manager(kind));

    /// <summary>
    /// What one building of a kind earns of a currency, as its row in the build list words it ("Output: [good]8, [money]1.2k");
    /// null until the list has shown it.
    /// </summary>
    public double? Earnings(BuildingSO kind, CurrencySO currency) => Figure(kind, currency, line: 0);

    /// <summary>Whether the build list's row of a kind has been read, which tells what one building earns.</summary>
    public bool HasReadRow(BuildingSO kind) => _words.ContainsKey(Rows.Build(kind));

    /// <summary>What one building of a kind uses of a currency, as the line under its output words it; none for "-".</summary>
    public double? Upkeep(BuildingSO kind, CurrencySO currency) => Figure(kind, currency, line: 1);

    private double? Figure(BuildingSO kind, CurrencySO currency, int line) =>
        _words.TryGetValue(Rows.Build(kind), out var words)
            ? words.Lines.ElementAtOrDefault(line)?.FirstOrDefault(cost => cost.Currency == currency).Amount ?? 0
            : null;

    /// <summary>The share by which a level of quality raises a kind's output, as its row words it ("+10%").</summary>
    public double? QualityStep(ProducerBuildingSO kind) => _words.GetValueOrDefault(Rows.Quality(kind)).Share;

    /// <summary>How many times the player has bought from a row, as levels of an upgrade.</summary>
    public int TimesBought(string row) => _bought.GetValueOrDefault(row);

    public void NoteBought(string row) => _bought[row] = TimesBought(row) + 1;

    /// <summary>Notes a row that has left its list, as an unlock's does once it is bought.</summary>
    public void NoteGone(string row) => _gone.Add(row);

    /// <summary>Remembers that a row was looked for and not found, so that it isn't looked for again until that is stale.</summary>
    public void NoteMissing(string row)
    {
        if (PriceOf(row) is null)
        {
            NoteNotListed(row);
        }
    }

    /// <summary>Notes a row that its list no longer has, whatever it cost when last seen: it isn't sought again until that is stale.</summary>
    public void NoteNotListed(string row) => _prices[row] = ([new Cost(content.Money, double.PositiveInfinity)], now());

    /// <summary>
    /// Notes that a row's button showed it unaffordable though its price seemed to be in hand: what is missing lies in the
    /// rounding, so the player waits until they have a little more.
    /// </summary>
    public void NoteShort(string row)
    {
        if (_prices.TryGetValue(row, out var known))
        {
            _prices[row] = ([.. known.Price.Select(cost => purse.Of(cost.Currency) is var held && held >= cost.Amount
                ? cost with { Amount = Math.Max(cost.Amount, held) * (1 + Rounding) }
                : cost)], known.Seen);
        }
    }

    /// <summary>Notes what the price button of each of these rows of a list says: those on screen.</summary>
    public void ReadRows(IEnumerable<ListRow> rows)
    {
        foreach (var row in rows.Where(row => row.Name is not null))
        {
            _listed.Add(row.Name!);
            var words = row.Visible<Label>().Select(label => label.Text).ToList();
            _words[row.Name!] = ([.. words.Where(line => line.Contains(':')).Select(Read)], words.Select(Share).FirstOrDefault(share => share is not null));
            if (row.Visible<AnimatedButton>().FirstOrDefault() is { } button)
            {
                Note(row.Name!, button.Detail);
            }
        }
    }

    public void Note(string row, Label price)
    {
        var read = Read(price.Text);
        if (read.Count > 0)
        {
            _prices[row] = (read, now());
        }
    }

    /// <summary>The amounts after each currency's icon: "[icon]1.23k" is 1230.</summary>
    public List<Cost> Read(string text) =>
    [
        .. from Match match in Amount().Matches(text)
           let currency = content.Currencies.List.Currencies.FirstOrDefault(each => each.FontTag == match.Groups["icon"].Value)
           where currency is not null
           select new Cost(currency, Number(match.Groups["digits"].Value, match.Groups["scale"].Value)),
    ];

    private static double? Share(string words) => Percent().Match(words) is { Success: true } match
        ? double.Parse(match.Groups["share"].Value, CultureInfo.InvariantCulture) / 100
        : null;

    private static double Number(string digits, string scale)
    {
        double value = double.Parse(digits, CultureInfo.InvariantCulture);
        int step = NumbersTools.ShortScales.IndexOf(scale);
        return step < 0 ? value : value * Math.Pow(1000, step + 1);
    }

    [GeneratedRegex(@"(?<icon><sprite=\d+>)(?<digits>[0-9]+(?:\.[0-9]+)?(?:e[0-9]+)?)(?<scale>[A-Za-z]{0,2})")]
    private static partial Regex Amount();

    [GeneratedRegex(@"\+(?<share>[0-9]+(?:\.[0-9]+)?)\s?%")]
    private static partial Regex Percent();
}
