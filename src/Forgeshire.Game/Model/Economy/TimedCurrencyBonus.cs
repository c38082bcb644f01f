/*
 * Multiplies by the full bonus while a countdown runs and by 1 otherwise; adding minutes replaces
 * the timer with one holding the remainder plus the new minutes.
 */
namespace Forgeshire.Game.Model.Economy;

/// <summary>A bonus that counts only while its countdown runs.</summary>
public sealed class TimedCurrencyBonus(CurrencySO currency, double bonusValue, KEZTime clock)
    : CurrencyBonus(currency, bonusValue)
{
    private KEZTimer? _timer;

    public float MAXTimerTimeMinutes { get; init; } = 30;
    public float TimerTimeMinutes { get; init; } = 10;
    public double MaxBonusValue => base.BonusValue;
    public override double BonusValue => IsActive ? MaxBonusValue : 1;
    /// <summary>
    /// At the default maximum of 30 minutes, the bonus ends with 0.03 minutes, or 1.8 seconds,
    /// left.
    /// </summary>
    public bool IsActive => Progress > 0.001;
    public float Progress => (float)MinutesLeft / MAXTimerTimeMinutes;

    private double MinutesLeft => _timer?.EndTimeSpan.TotalMinutes ?? 0;

    public void AddMinutes(double minutes, bool clampToMax)
    {
        double total = Math.Max(MinutesLeft, 0) + minutes;
        // By default, 25 minutes left plus 10 gives 30 when clamped; unclamped it gives 35, and
        // Progress exceeds 1.
        _timer = new KEZTimer(clock, TimeSpan.FromMinutes(clampToMax ? Math.Min(total, MAXTimerTimeMinutes) : total));
    }

    [KeptUncalled("extends the bonus by its usual step")]
    public void IncrementTimer() => AddMinutes(TimerTimeMinutes, clampToMax: true);
}
