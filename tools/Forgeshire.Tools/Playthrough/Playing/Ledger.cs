namespace Forgeshire.Tools.Playthrough;

/// <summary>The economy at one moment, as a player reads it off the info panels.</summary>
internal sealed class Ledger
{
    /// <summary>How much a share more science is worth, against the same share more money.</summary>
    private const double ScienceWeight = 0.5;
    private const double Rounding = 1e-6;

    private readonly CurrencySO _money;
    private readonly ProducerBuildingSO[] _kinds;
    private readonly Dictionary<ProducerBuildingSO, double> _working = [];
    private readonly Dictionary<CurrencySO, double> _income = [];

    public Ledger(GameContent content)
    {
        _money = content.Money;
        _kinds = [.. content.MapBuildings.Producers.Where(kind => kind.IsUnlocked)];
        foreach (var kind in _kinds)
        {
            _working[kind] = kind.ProducerBuildings.Sum(building => building.ProducerEfficiency);
            if (kind.QualityProfit is var (currency, amount))
            {
                _income[currency] = _income.GetValueOrDefault(currency) + amount * _working[kind];
            }
        }
    }

    /// <summary>The share of the income that shortages cost.</summary>
    public double WorthLost => _kinds.Sum(kind => WorthOfOne(kind) * (kind.BuildingsCount - Working(kind)));

    /// <summary>How many buildings' worth of a kind is supplied.</summary>
    public double Working(ProducerBuildingSO kind) => _working[kind];

    public bool IsStarved(ProducerBuildingSO kind) => Working(kind) < kind.BuildingsCount - Rounding;

    /// <summary>The share that one building of a kind adds to the income.</summary>
    public double WorthOfOne(ProducerBuildingSO kind) => kind.QualityProfit is var (currency, amount)
        ? amount / Math.Max(_income[currency], 1) * (currency == _money ? 1 : ScienceWeight)
        : 0;

    public double SecondsOfIncome(Purchase purchase) => Seconds(purchase.PriceIn(_money));

    /// <summary>Counts money alone: no other currency competes with investments.</summary>
    public double SecondsToAfford(Purchase purchase) => Seconds(Math.Max(purchase.PriceIn(_money) - _money.Amount, 0));

    /// <summary>Where a kind comes in the order of the chain, which is also the order in which goods reach consumers.</summary>
    public int Order(ProducerBuildingSO kind) => Array.IndexOf(_kinds, kind);

    public IEnumerable<ProducerBuildingSO> MakersOf(CurrencySO good) =>
        _kinds.Where(kind => kind.PerformanceProfit.Currency == good);

    public IEnumerable<(ProducerBuildingSO Consumer, CurrencySO Good)> Shortages() =>
        from kind in _kinds
        where IsStarved(kind)
        from need in kind.Upkeep
        where LeftAfter(kind, need.Currency) < -Rounding
        select (kind, need.Currency);

    /// <summary>How much of its good a kind could stop making before any later kind ran short.</summary>
    public double Surplus(ProducerBuildingSO maker) =>
        Balances(maker.PerformanceProfit.Currency).SkipWhile(step => step.Kind != maker).Min(step => step.Left);

    private double LeftAfter(ProducerBuildingSO kind, CurrencySO good) => Balances(good).First(step => step.Kind == kind).Left;

    /// <summary>What would be left of a good after each kind in turn, if all took their fill.</summary>
    private IEnumerable<(ProducerBuildingSO Kind, double Left)> Balances(CurrencySO good)
    {
        double left = 0;
        foreach (var kind in _kinds)
        {
            left += kind.PerformanceProfit.Currency == good ? kind.ActualProductionOfCurrency(good) : 0;
            left -= kind.Upkeep.Any(need => need.Currency == good) ? kind.MaxUpkeepOfCurrency(good) : 0;
            yield return (kind, left);
        }
    }

    private double Seconds(double money) => money / Math.Max(_income.GetValueOrDefault(_money), 1);
}
