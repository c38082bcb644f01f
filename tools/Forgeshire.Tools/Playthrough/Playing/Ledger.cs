using Forgeshire.Game.UI.Hud;
using Forgeshire.Game.World.Buildings;
using Flow = Forgeshire.Tools.Playthrough.CurrencyPanel.Flow;
using Reading = Forgeshire.Tools.Playthrough.CurrencyPanel.Reading;

namespace Forgeshire.Tools.Playthrough;

/// <summary>
/// The economy as a player knows it from the currency panels. Each panel is remembered as last read: those of money and
/// science are opened again when the player comes back from time away, after a building of a kind new to them or the sale
/// of one, and when the rate beside them in the top bar no longer matches; a good's once a day, when a bubble over a
/// building on screen shows a shortage of it that the panel didn't, and before a maker of it is pulled down.
/// </summary>
internal sealed class Ledger(HeadlessGame game, Hands hands)
{
    /// <summary>How much a share more science is worth, against the same share more money.</summary>
    private const double ScienceWeight = 0.5;
    private const double Rounding = 1e-6;

    /// <summary>The top bar's rate is read to three digits, as is the panel's total: a change beyond this is a real one.</summary>
    private const double NoticeableChange = 0.02;

    /// <summary>A gap between two looks this long means the player has been away, and reads the income panels afresh.</summary>
    private static readonly TimeSpan Away = TimeSpan.FromMinutes(10);

    /// <summary>After time away, a good's panel older than this is read afresh too.</summary>
    private static readonly TimeSpan GoodsWorthALook = TimeSpan.FromDays(1);

    /// <summary>
    /// Supply that only just covers its consumers makes the top bar's rate sway from one second to the next: a change sends
    /// the player back to a panel once it is this old, and so does a sale weighed but not seen. What the player saw themselves
    /// do sends them back at once.
    /// </summary>
    private static readonly TimeSpan ChangeWorthALook = TimeSpan.FromMinutes(1);

    private readonly CurrencyPanel _panel = new(game, hands);
    private readonly Dictionary<CurrencySO, Reading> _readings = [];
    private readonly Dictionary<CurrencySO, TimeSpan> _readAt = [];

    /// <summary>
    /// What one building of a kind makes of a good at full supply, as its panel last showed: a row goes from the panel
    /// while its kind makes nothing, but the player remembers what it made before.
    /// </summary>
    private readonly Dictionary<(CurrencySO Good, ProducerBuildingSO Kind), double> _madeByOne = [];
    private readonly HashSet<CurrencySO> _stale = [];

    /// <summary>What the kinds that the player weighed selling earn, while a purchase is made.</summary>
    private readonly HashSet<CurrencySO> _weighed = [];

    /// <summary>Panels that wouldn't open this turn, to try again the next.</summary>
    private readonly HashSet<CurrencySO> _unread = [];

    /// <summary>How many of each kind stood, and what one earned, when last read: for a row that has gone from its panel.</summary>
    private readonly Dictionary<ProducerBuildingSO, Flow> _lastSeen = [];
    private ProducerBuildingSO[] _kinds = [];
    private TimeSpan? _lastLook;

    private GameContent Content => game.Content;
    private CurrencySO Money => Content.Money;
    private TimeSpan Now => game.Device.UtcNow - DateTime.UnixEpoch;

    /// <summary>Notes what the screen shows now that makes a remembered panel out of date, and hands the ledger on.</summary>
    public Ledger Update()
    {
        _kinds = [.. Content.MapBuildings.Producers.Where(hands.Catalogue.IsUnlocked)];
        if (_lastLook is not { } last || Now - last > Away)
        {
            // How many stand and how well they are supplied is read afresh; what one building makes and uses changes only
            // with what the player buys, so a good's panel is looked at again only once a day.
            foreach (var currency in _readings.Keys.Where(currency => IsIncome(currency) || Now - _readAt.GetValueOrDefault(currency) > GoodsWorthALook)
                .ToList())
            {
                _readings.Remove(currency);
            }
        }

        _lastLook = Now;
        _stale.UnionWith(_unread);
        _unread.Clear();
        foreach (var (currency, reading) in _readings.Where(read => IsIncome(read.Key) && HasChanged(read.Key, read.Value)))
        {
            _stale.Add(currency);
        }

        foreach (var good in ShortagesInView().Where(good => _readings.TryGetValue(good, out var reading) && !ShowsShort(reading)))
        {
            _readings.Remove(good);
            _stale.UnionWith(_readings.Keys.Where(IsIncome));
        }

        return this;
    }

    /// <summary>
    /// Makes a purchase, and remembers what the player did. A building put up is one more like the others of its kind, and
    /// the top bar soon tells if it earns otherwise. A step on the way there (a road, a clearing) changes nothing that the
    /// panels show, but a sale for the site does: a building that stood on screen and is gone sends the player back to the
    /// panel of what its kind earns, and so, now and then, does having weighed a sale.
    /// </summary>
    public bool Make(Purchase purchase)
    {
        _weighed.Clear();
        var shown = game.InView<ProducerBuilding>().ToList();
        bool bought = purchase.Make();
        if (!bought)
        {
            // A building goes up on a site that is free by then: only a step short of it can have been a sale.
            var still = game.InView<ProducerBuilding>().ToHashSet();
            var gone = shown.Where(building => !still.Contains(building) && game.IsInView(building.TilePosition.Centre));
            _stale.UnionWith(gone.Select(building => building.Producer.QualityProfit?.Currency).OfType<CurrencySO>());
            _stale.UnionWith(_weighed.Where(currency => Now - _readAt.GetValueOrDefault(currency) > ChangeWorthALook));
        }
        else if (purchase.Builds is { } kind)
        {
            Built(kind);
        }

        return bought;
    }

    /// <summary>Before pulling down a maker of a good, the player looks at what its panel says now, unless they just did.</summary>
    public void LookAgain(CurrencySO good)
    {
        if (Now - _readAt.GetValueOrDefault(good) > ChangeWorthALook)
        {
            _stale.Add(good);
        }
    }

    /// <summary>The player knows what they have just put up: one more like the others, or a fresh look where that can't be told.</summary>
    public void Built(ProducerBuildingSO kind)
    {
        if (kind.QualityProfit?.Currency is { } earned && !AddOne(kind, earned))
        {
            _stale.Add(earned);
        }
    }

    /// <summary>The player knows what they have just sold: one fewer like the others, or a fresh look where that can't be told.</summary>
    public void Sold(ProducerBuildingSO kind)
    {
        if (kind.QualityProfit?.Currency is { } earned && !AddOne(kind, earned, -1))
        {
            _stale.Add(earned);
        }
    }

    /// <summary>Counts one more (or fewer) building of a kind in the remembered panel of what it earns, if it has a row there.</summary>
    private bool AddOne(ProducerBuildingSO kind, CurrencySO earned, int more = 1)
    {
        if (_stale.Contains(earned) || !_readings.TryGetValue(earned, out var reading)
            || !reading.Made.TryGetValue(kind, out var row) || row.Count == 0 || row.Max <= 0)
        {
            return false;
        }

        double each = Each(row) * more, supplied = row.Actual / row.Max;
        var added = new Flow(row.Count + more, row.Actual + each * supplied, row.Max + each);
        _readings[earned] = reading with
        {
            Income = reading.Income + each * supplied,
            Made = new Dictionary<ProducerBuildingSO, Flow>(reading.Made) { [kind] = added },
        };
        _lastSeen[kind] = added;
        return true;
    }

    /// <summary>
    /// The share of the income that a kind's shortage costs: what its idle buildings would earn, and what those that wait for
    /// what it makes lose for want of it, as far down the chain as the panels show them short of it. Goods flow only down the
    /// chain, so an earlier kind short of the same good waits for another maker.
    /// </summary>
    public double WorthLostBy(ProducerBuildingSO kind) => WorthLostBy(kind, [.. Shortages()], []);

    private double WorthLostBy(ProducerBuildingSO kind, List<(ProducerBuildingSO Consumer, CurrencySO Good)> shortages,
        HashSet<ProducerBuildingSO> counted)
    {
        if (!counted.Add(kind))
        {
            return 0;
        }

        var made = kind.PerformanceProfit.Currency;
        return WorthOfOne(kind) * (Count(kind) - Working(kind))
            + shortages.Where(shortage => shortage.Good == made && Order(shortage.Consumer) > Order(kind))
                .Sum(shortage => WorthLostBy(shortage.Consumer, shortages, counted));
    }

    /// <summary>How many buildings of a kind stand, as the panel of what it earns counts them.</summary>
    public int Count(ProducerBuildingSO kind) => Row(kind).Count;

    /// <summary>How many buildings' worth of a kind is supplied.</summary>
    public double Working(ProducerBuildingSO kind) => Working(Row(kind));

    /// <summary>A shortfall within the panel's rounding, as supply that just covers its consumers sways, is not one.</summary>
    public bool IsStarved(ProducerBuildingSO kind) =>
        Row(kind) is { Count: > 0 } row && row.Actual < row.Max * (1 - NoticeableChange) - Rounding;

    /// <summary>The share that one building of a kind adds to the income.</summary>
    public double WorthOfOne(ProducerBuildingSO kind)
    {
        if (kind.QualityProfit is not { } profit)
        {
            return 0;
        }

        // Read first: the reading is what tells how much one building earns. Of a kind none of which stands, the row of the
        // Build list tells what one would earn.
        double income = Math.Max(Of(profit.Currency).Income, 1);
        double one = _lastSeen.TryGetValue(kind, out var seen) && seen.Count > 0 ? Each(seen)
            : hands.Catalogue.Earnings(kind, profit.Currency) ?? 0;
        return one / income * (profit.Currency == Money ? 1 : ScienceWeight);
    }

    public double SecondsOfIncome(Purchase purchase) => Seconds(purchase.PriceIn(Money));

    /// <summary>Counts money alone: no other currency competes with investments.</summary>
    public double SecondsToAfford(Purchase purchase) => Seconds(Math.Max(purchase.PriceIn(Money) - hands.Purse.Of(Money), 0));

    /// <summary>Where a kind comes in the order of the chain, which is also the order in which goods reach consumers.</summary>
    public int Order(ProducerBuildingSO kind) => Array.IndexOf(_kinds, kind);

    public IEnumerable<ProducerBuildingSO> MakersOf(CurrencySO good) =>
        _kinds.Where(kind => kind.PerformanceProfit.Currency == good);

    /// <summary>A good with no cell in the top bar has never been made: whoever needs it goes short of it.</summary>
    public IEnumerable<(ProducerBuildingSO Consumer, CurrencySO Good)> Shortages() =>
        from kind in _kinds
        where IsStarved(kind)
        from need in kind.Upkeep
        where !Of(need.Currency).IsShown || LeftAfter(kind, need.Currency) < -Rounding
        select (kind, need.Currency);

    /// <summary>How much of its good a kind could stop making before any later kind ran short.</summary>
    public double Surplus(ProducerBuildingSO maker)
    {
        if (maker.QualityProfit?.Currency is { } earned)
        {
            _weighed.Add(earned);
        }

        return Balances(maker.PerformanceProfit.Currency).SkipWhile(step => step.Kind != maker).Min(step => step.Left);
    }

    /// <summary>
    /// What would be spare of a good if all that use it had their fill of what its makers make now: what one of each kind
    /// makes or uses as the good's panel read or, for a kind new to it, as its row in the build list words it.
    /// </summary>
    public double SpareAtFullUse(CurrencySO good)
    {
        var reading = Of(good);
        return _kinds.Sum(kind =>
        {
            double made = _madeByOne.TryGetValue((good, kind), out double each) ? each : hands.Catalogue.Earnings(kind, good) ?? 0;
            double used = reading.Used.TryGetValue(kind, out var use) ? Each(use) : hands.Catalogue.Upkeep(kind, good) ?? 0;
            return made * Working(kind) - used * Count(kind);
        });
    }

    private double LeftAfter(ProducerBuildingSO kind, CurrencySO good) => Balances(good).First(step => step.Kind == kind).Left;

    /// <summary>
    /// What would be left of a good after each kind in turn, if all took their fill: what one building of each kind made or
    /// used of it as the good's panel read, by how many stand and work now as the panel of what each earns tells.
    /// </summary>
    private IEnumerable<(ProducerBuildingSO Kind, double Left)> Balances(CurrencySO good)
    {
        var reading = Of(good);
        double left = 0;
        foreach (var kind in _kinds)
        {
            var now = Row(kind);
            left += _madeByOne.GetValueOrDefault((good, kind)) * Working(now);
            left -= (reading.Used.TryGetValue(kind, out var use) ? Each(use) : 0) * now.Count;
            yield return (kind, left);
        }
    }

    /// <summary>
    /// A kind's row in the panel of what it earns. A kind that earns nothing at all has no row there; what it uses of its
    /// first need, or what it was seen to earn before, tells how many stand.
    /// </summary>
    private Flow Row(ProducerBuildingSO kind)
    {
        if (kind.QualityProfit?.Currency is { } currency && Of(currency).Made.TryGetValue(kind, out var row))
        {
            return row;
        }

        foreach (var need in kind.Upkeep.Where(need => _readings.ContainsKey(need.Currency)))
        {
            if (_readings[need.Currency].Used.TryGetValue(kind, out var use))
            {
                return use;
            }
        }

        return _lastSeen.TryGetValue(kind, out var seen) ? seen with { Actual = 0 } : default;
    }

    /// <summary>The panel as remembered, opened again if it is out of date.</summary>
    private Reading Of(CurrencySO currency)
    {
        if (!_readings.TryGetValue(currency, out var known) || _stale.Contains(currency))
        {
            _stale.Remove(currency);
            if (_panel.Read(currency) is { } fresh)
            {
                Remember(currency, known, fresh);
                known = fresh;
            }
            else
            {
                _unread.Add(currency);
                // Nothing read yet is nothing known, which is not the same as a cell that isn't there.
                _readings[currency] = known ??= Reading.Unseen with { IsShown = true };
            }
        }

        return known ?? Reading.Unseen;
    }

    /// <summary>Keeps a reading, and what one building of each kind in it makes.</summary>
    private void Remember(CurrencySO currency, Reading? before, Reading now)
    {
        _readings[currency] = now;
        _readAt[currency] = Now;
        foreach (var (kind, row) in now.Made.Where(row => row.Value.Count > 0))
        {
            _madeByOne[(currency, kind)] = Each(row);
        }

        if (!IsIncome(currency))
        {
            return;
        }

        foreach (var (kind, row) in now.Made)
        {
            _lastSeen[kind] = row;
        }

        // Of a kind new to the panel its goods' panels said nothing.
        foreach (var kind in now.Made.Keys.Where(kind => before?.Made.ContainsKey(kind) != true))
        {
            _stale.Add(kind.PerformanceProfit.Currency);
            _stale.UnionWith(kind.Upkeep.Select(need => need.Currency));
        }
    }

    /// <summary>What one building of a row makes or uses at full supply.</summary>
    private static double Each(Flow row) => row.Count > 0 ? row.Max / row.Count : 0;

    private static double Working(Flow row) => row.Max > 0 ? row.Count * row.Actual / row.Max : 0;

    private bool IsIncome(CurrencySO currency) => Content.MapBuildings.Producers.Any(kind => kind.QualityProfit?.Currency == currency);

    private static bool ShowsShort(Reading reading) => reading.Used.Values.Any(row => row.IsShort);

    /// <summary>The top bar shows the income of the last second beside the balance.</summary>
    private bool HasChanged(CurrencySO currency, Reading reading)
    {
        if (game.UI.Visible<CurrencyUI>().FirstOrDefault(cell => cell.Currency == currency && game.Shows(cell))?.Texts() is not [_, var rate]
            || !rate.StartsWith('+') || ShownNumber.AllIn(rate) is not [var shown, ..])
        {
            return false;
        }

        return Math.Abs(shown - reading.Income) > reading.Income * NoticeableChange + Rounding
            && Now - _readAt.GetValueOrDefault(currency) > ChangeWorthALook;
    }

    /// <summary>The goods that bubbles over buildings on screen say they lack.</summary>
    private IEnumerable<CurrencySO> ShortagesInView()
    {
        var icons = game.InView<ProducerBuilding>().Select(building => building.StatusIcon)
            .Where(bubble => bubble is { IsEnabled: true } && game.IsInView(bubble.Position)).Select(bubble => bubble!.Icon)
            .ToHashSet();
        return Content.Currencies.List.Currencies.Where(currency => icons.Contains(currency.Icon));
    }

    private double Seconds(double money) => money / Math.Max(Of(Money).Income, 1);
}
