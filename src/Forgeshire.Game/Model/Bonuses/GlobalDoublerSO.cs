/*
 * Keeps the doubler's time on the inherited countdown and counts towards an extra reward. Adding
 * minutes restarts the countdown with the new total, from which progress and activity are derived.
 * The reward counter is separate: extending the time doesn't advance it, so callers must do both.
 */
namespace Forgeshire.Game.Model.Bonuses;

/// <summary>The timed income doubler. Ads extend it, and every few of them pay an extra reward.</summary>
public sealed class GlobalDoublerSO : CountdownAsset
{
    public required float MaxTimerTimeMinutes { get; init; }

    /// <summary>What one ad adds.</summary>
    public required float TimerTimeMinutes { get; init; }
    public required int MaxCounterOfReward { get; init; }
    public required Cost AdditionalReward { get; init; }

    [Save]
    public int CounterOfReward { get; set; }

    [Save]
    public KEZTimer.TimerSave timerSave { get => SavedTimer; set => SavedTimer = value; }

    [Save]
    public double SaveSecondsLeft { get; set; }

    public TimeSpan TimeLeft => Remaining;
    /// <summary>
    /// Exceeds 1 when minutes were added without the clamp: 90 minutes left of a most of 60 give
    /// 1.5.
    /// </summary>
    public float Progress => (float)Remaining.TotalSeconds / (MaxTimerTimeMinutes * 60);
    public bool IsActive => Progress > 0;

    /// <summary>What <see cref="IncrementTimerByAd"/> would add now: never past the most, and nothing beyond it.</summary>
    public double MinutesAnAdAdds =>
        Math.Clamp(MaxTimerTimeMinutes - Math.Max(Remaining.TotalMinutes, 0), 0, TimerTimeMinutes);

    public void AddMinutes(double minutes, bool clampToMax)
    {
        double left = Remaining.TotalMinutes;
        // Time already past the most is left alone, since clamping would shorten it.
        if (clampToMax && left > MaxTimerTimeMinutes)
        {
            return;
        }

        // A negative remainder counts as 0. With a most of 60, 50 left plus 30 gives 60 clamped or
        // 80 unclamped.
        double total = Math.Max(left, 0) + minutes;
        StartTimer(TimeSpan.FromMinutes(clampToMax ? Math.Min(total, MaxTimerTimeMinutes) : total));
    }

    public void IncrementTimerByAd() => AddMinutes(TimerTimeMinutes, clampToMax: true);

    public void ProccessCounterOfReward()
    {
        // Counts first, then compares: with a maximum of 3, the third call pays and starts again
        // from 0.
        if (++CounterOfReward >= MaxCounterOfReward)
        {
            AdditionalReward.Reward();
            CounterOfReward = 0;
        }
    }

    protected override void OnPrepareToSave(List<SaveStruct> records)
    {
        SaveSecondsLeft = Remaining.TotalSeconds;
        base.OnPrepareToSave(records);
    }
}
