using System.Text.RegularExpressions;
using Forgeshire.Game.UI.Hud;
using Forgeshire.Game.UI.Panels;

namespace Forgeshire.Tools.Playthrough;

/// <summary>Opens a currency's panel from its cell in the top bar, and reads what each kind makes and uses of it.</summary>
internal sealed partial class CurrencyPanel(HeadlessGame game, Hands hands)
{
    // As the tool states them: a button to press, a popup to read.
    private const double SecondsToClick = 1;
    private const double SecondsToDrag = 1;
    private const double SecondsToRead = 2;

    /// <summary>What the panel showed; none when something else came up and caught the click, or covered the panel.</summary>
    public Reading? Read(CurrencySO currency)
    {
        // A currency not earned yet has no cell in the bar, and nothing makes or uses it that a player could read of. A popup over
        // the bar may be telling of it just now.
        if (!hands.Purse.HasEarned(currency))
        {
            hands.ClearPopups();
        }

        if (!hands.Purse.HasEarned(currency) || game.UI.Visible<CurrencyUI>().FirstOrDefault(cell => cell.Currency == currency) is not { } cell)
        {
            return Reading.Unseen;
        }

        hands.Wait(SecondsToClick);
        hands.ClearScreen();
        // A cell scrolled out of the bar is brought in with a drag, and the bar is dragged back after, where the player keeps
        // an eye on their money.
        bool isScrolled = !game.Shows(cell);
        if (isScrolled)
        {
            hands.Wait(SecondsToDrag);
        }

        try
        {
            if (!hands.InShortFrames(() => Open(cell)))
            {
                return null;
            }

            hands.Wait(SecondsToRead);
            var reading = Parse(game.Find<CurrencyInfoUI>().Body);
            hands.Wait(SecondsToClick);
            game.Back();
            return reading;
        }
        finally
        {
            if (isScrolled)
            {
                hands.Wait(SecondsToDrag);
                game.UI.Visible<CurrencyUI>().First().ScrollIntoView();
            }
        }
    }

    /// <summary>Clicks the cell, and tells whether its panel came up.</summary>
    private bool Open(CurrencyUI cell)
    {
        // The guide's messages and reward popups come up over the bar: then the player reads the panel another time.
        game.Settle();
        cell.ScrollIntoView();
        var hit = game.UI.WidgetAt(cell.ScreenBounds.Centre);
        if (!cell.IsEnabled || hit is null || !hit.Lineage().Contains(cell))
        {
            return false;
        }

        try
        {
            game.Click(cell);
        }
        catch (InvalidOperationException)
        {
            // A message of the guide came up in the moment of the click, and caught it.
            return false;
        }

        game.Settle();
        return game.Node == "CurrencyInfo";
    }

    /// <summary>
    /// The figure under "Output", and the rows under it and under "Upkeep", a screenful at a time: the upkeep section begins
    /// at its total, the only amount written with a minus. None if something came over the panel before all of it had shown.
    /// </summary>
    private Reading? Parse(Widget body)
    {
        var totals = body.Visible<Label>().Where(label => !label.Lineage().Any(step => step is BuildingCurrencyInfoUI)).ToList();
        var incomeTotal = totals.FirstOrDefault(total => total.VisibleText.TrimStart().StartsWith('+'));
        var upkeepTotal = totals.FirstOrDefault(total => total.VisibleText.TrimStart().StartsWith('-'));

        // The panel may open scrolled as it was left: the total is dragged into view before it is read, and where the upkeep
        // begins is taken after that.
        if (incomeTotal is not null)
        {
            hands.Reveal(incomeTotal);
            if (!game.Shows(incomeTotal))
            {
                return null;
            }
        }

        double income = incomeTotal is null ? 0 : ShownNumber.AllIn(incomeTotal.VisibleText).FirstOrDefault();
        float upkeepStarts = upkeepTotal?.ScreenBounds.Y ?? float.PositiveInfinity;

        Dictionary<ProducerBuildingSO, Flow> made = [], used = [];
        var rows = body.Visible<BuildingCurrencyInfoUI>().ToList();
        var isUpkeep = rows.ToDictionary(row => row, row => row.ScreenBounds.Y > upkeepStarts);
        bool isWhole = hands.ReadThrough(rows, shown =>
        {
            foreach (var row in shown)
            {
                if (Flow.Of(row.Texts(), game.Content.MapBuildings.Producers) is var (kind, flow))
                {
                    (isUpkeep[row] ? used : made)[kind] = flow;
                }
            }
        });

        return isWhole ? new Reading(true, income, made, used) : null;
    }

    /// <summary>The panel as last read: its total income, and the rows of its two sections by kind.</summary>
    public sealed record Reading(
        bool IsShown, double Income, IReadOnlyDictionary<ProducerBuildingSO, Flow> Made,
        IReadOnlyDictionary<ProducerBuildingSO, Flow> Used)
    {
        public static Reading Unseen { get; } = new(false, 0, new Dictionary<ProducerBuildingSO, Flow>(),
            new Dictionary<ProducerBuildingSO, Flow>());
    }

    /// <summary>A row: how many buildings of a kind stand, what they make or use, and what they would at full supply.</summary>
    public readonly partial record struct Flow(int Count, double Actual, double Max)
    {
        /// <summary>The row's small red line with the maximum shows.</summary>
        public bool IsShort => Actual < Max;

        /// <summary>A row reads "1.", "Name (count)", "+amount/s" with maybe a line "max amount" below.</summary>
        public static (ProducerBuildingSO Kind, Flow Flow)? Of(List<string> texts, IEnumerable<ProducerBuildingSO> kinds)
        {
            if (texts is not [_, var name, var amounts] || NameAndCount().Match(name) is not { Success: true } match
                || kinds.FirstOrDefault(kind => kind.Name == match.Groups["name"].Value) is not { } kind)
            {
                return null;
            }

            var numbers = ShownNumber.AllIn(amounts);
            return numbers is [var actual, ..]
                ? (kind, new Flow(int.Parse(match.Groups["count"].Value), actual, numbers is [_, var most, ..] ? most : actual))
                : null;
        }

        [GeneratedRegex(@"^(?<name>.+) \((?<count>\d+)\)$")]
        private static partial Regex NameAndCount();
    }
}
