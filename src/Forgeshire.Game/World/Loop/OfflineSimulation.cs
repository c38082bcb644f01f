namespace Forgeshire.Game.World.Loop;

/// <summary>Replays an absence on a fake clock, in steps that each last until the income changes.</summary>
internal sealed class OfflineSimulation
{
    /// <summary>A step goes just past the change, so that the next tick sees it.</summary>
    private const double Overshoot = 0.01;

    private readonly KEZTime _clock;
    private readonly GlobalDoublerSO _doubler;
    private readonly List<CurrencyOfflineCalc> _currencies;
    private double _seconds;
    private int _stepsLeft;

    public OfflineSimulation(KEZTime clock, TimeSpan absence, IReadOnlyList<CurrencySO> currencies, GlobalDoublerSO doubler)
    {
        (_clock, _doubler) = (clock, doubler);
        _currencies = [.. currencies.Select(currency => new CurrencyOfflineCalc(currency))];
        _seconds = Math.Min(absence.TotalSeconds, OfflineEarningsSO.MaxOfflineTimespan.TotalSeconds);

        // Each currency can run dry once and the doubler can end once; the step after those takes all that is left.
        _stepsLeft = currencies.Count + 1;
        clock.StartFakeUTCNow(clock.UTCNow - absence);
    }

    public bool HasTimeLeft => _seconds > 0;

    /// <summary>Carries on at the rates of the tick just run.</summary>
    public void Step()
    {
        double untilChange = _stepsLeft-- > 0 ? SecondsUntilChange() : double.PositiveInfinity;
        double step = untilChange < _seconds ? untilChange + Overshoot : _seconds;
        _currencies.ForEach(calc => calc.Earn(step));
        _seconds -= step;
        _clock.StartFakeUTCNow(_clock.UTCNow + TimeSpan.FromSeconds(step));
    }

    /// <summary>Puts the balances and the clock back, and tells what was earned.</summary>
    public IReadOnlyList<Cost> Finish()
    {
        IReadOnlyList<Cost> earned = [.. _currencies.Select(calc => calc.Restore())];
        _clock.EndFakeUTCNow();
        return earned;
    }

    private double SecondsUntilChange() => _currencies
        .Select(calc => calc.Currency)
        .Where(currency => currency is { PerSecValue: < 0, Amount: > 0 })
        .Select(currency => currency.Amount / -currency.PerSecValue)
        .Append(_doubler.IsActive ? _doubler.TimeLeft.TotalSeconds : double.PositiveInfinity)
        .Min();

    private sealed class CurrencyOfflineCalc(CurrencySO currency)
    {
        private readonly double _beforeAmount = currency.Amount;
        private double _earnedAmount;

        public CurrencySO Currency => currency;

        public void Earn(double seconds)
        {
            double amount = currency.PerSecValue * seconds;
            _earnedAmount += amount;
            currency.SilentSetAmount(currency.Amount + amount);
        }

        public Cost Restore()
        {
            currency.SetAmount(_beforeAmount);
            return new Cost(currency, _earnedAmount);
        }
    }
}
