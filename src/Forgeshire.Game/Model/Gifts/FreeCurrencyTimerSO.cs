/*
 * Runs a countdown whose end allows one claim, which pays the reward and starts the next
 * countdown. The saved claim count also tells SaveLoaded whether the short first wait still
 * applies.
 */
namespace Forgeshire.Game.Model.Gifts;

/// <summary>A free reward every so often; the first comes three minutes into a run.</summary>
public sealed class FreeCurrencyTimerSO : CountdownAsset
{
    private static readonly TimeSpan FirstWait = TimeSpan.FromMinutes(3);

    public required Cost Reward { get; init; }
    public required float TimerTimeMinutes { get; init; }

    [Save]
    public int CurrencyClaimedCount { get; set; }

    [Save]
    public KEZTimer.TimerSave timerSave { get => SavedTimer; set => SavedTimer = value; }

    public TimeSpan NextTimeSpan => Remaining;

    public bool CanClaim() => Timer is { HasEnded: true };

    public bool Claim()
    {
        if (!CanClaim())
        {
            return false;
        }

        StartTimer(TimeSpan.FromMinutes(TimerTimeMinutes));
        Reward.Reward();
        CurrencyClaimedCount++;
        return true;
    }

    protected override void SaveLoaded()
    {
        // Until something has been claimed, this replaces the timer that was loaded, so the three
        // minutes start anew.
        if (CurrencyClaimedCount <= 0)
        {
            StartTimer(FirstWait);
        }
    }
}
