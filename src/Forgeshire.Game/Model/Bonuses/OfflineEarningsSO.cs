using Forgeshire.Game.Services.Ads;
using Forgeshire.Game.Services.Haptics;
using Forgeshire.Game.World.Loop;

namespace Forgeshire.Game.Model.Bonuses;

/// <summary>Holds what was earned while away until it is collected, plain or multiplied, which restarts production.</summary>
public sealed class OfflineEarningsSO : SaveableAsset
{
    /// <summary>The popup leaves out amounts smaller than this, which are still paid.</summary>
    public const double SmallestListed = 1;

    public static readonly TimeSpan MaxOfflineTimespan = TimeSpan.FromHours(24);

    // An ad that ends while the absence is being worked out again doubles the result that comes of it.
    private bool _isDoublingOwed;

    /// <summary>A result worth showing is pending, and production waits for it to be collected.</summary>
    public Signal OnOfflineEarningsAwarded { get; } = new();

    public required IReadOnlyList<Cost> X3_Cost { get; init; }

    /// <summary>The currency that decides between two pending results.</summary>
    public required CurrencySO Money { get; init; }
    public float MinOfflineSecondsToShowUI { get; init; } = 120;
    public double OfflineEarningsPercent { get; init; } = 0.25;

    public IReadOnlyList<Cost> OfflineEarnings { get; private set; } = [];
    public TimeSpan OfflineTime { get; private set; }
    public bool X2Available { get; private set; }
    public bool X3Available { get; private set; }

    /// <summary>Doubling is still open and has something to double.</summary>
    public bool CanDouble => X2Available && HasGainToMultiply;

    /// <summary>Tripling is still open and has something to triple; whether it can be paid for is another matter.</summary>
    public bool CanTriple => X3Available && HasGainToMultiply;

    private bool IsWorthShowing => OfflineTime.TotalSeconds >= MinOfflineSecondsToShowUI;

    // What the popup lists as a gain: a price or an ad for less would buy what the player is told is nothing.
    private bool HasGainToMultiply => OfflineEarnings.Any(earned => earned.Amount >= SmallestListed);

    public IReadOnlyList<Cost> GetOfflineEarningsList() => OfflineEarnings;

    public bool OfflineEarningsListHaveAnyValue() => OfflineEarnings.Any(earned => earned.Amount > 0);

    public void OfflineEarningsCalculated(IReadOnlyList<Cost> earnings, TimeSpan offlineTime)
    {
        if (earnings.Count > 0 && Replaces(earnings, offlineTime))
        {
            OfflineEarnings = [.. earnings.OrderBy(earned => earned.Currency.OrderId)];
            OfflineTime = offlineTime;
            X2Available = X3Available = true;
        }

        if (earnings.Count > 0 && IsWorthShowing && _isDoublingOwed)
        {
            _isDoublingOwed = X2Available = false;
            CollectMultiplied(2);
        }
        else if (earnings.Count > 0 && IsWorthShowing)
        {
            OnOfflineEarningsAwarded.Raise();
        }
        else
        {
            Context.Find<GameManager>()?.StartWorking();
        }
    }

    public void MultiplyOfflineEarnings(double multiplier) =>
        OfflineEarnings = [.. OfflineEarnings.Select(earned => earned.Amount > 0 ? earned.WithMultiplier(multiplier) : earned)];

    public void Collect()
    {
        // A running simulation covers the pending absence too and will offer it again; paying now would pay it twice.
        var game = Context.Find<GameManager>();
        if (game is { IsSimulating: true })
        {
            return;
        }

        OfflineEarnings.Grant();
        OfflineEarnings = [];
        OfflineTime = TimeSpan.Zero;
        game?.StartWorking();
    }

    public void CollectWithAd()
    {
        if (CanDouble)
        {
            Context.Find<AdsManager>()?.ShowRewarded(DoubleAndCollect, "offlineEarnings_ad");
        }
    }

    public void CollectWithGold()
    {
        bool canCollect = OfflineEarnings.Count > 0 && Context.Find<GameManager>() is not { IsSimulating: true };
        if (canCollect && CanTriple && X3_Cost.TryBuy())
        {
            X3Available = false;
            CollectMultiplied(3);
        }
    }

    protected override void StartupSetup()
    {
        OfflineEarnings = [];
        _isDoublingOwed = false;
        base.StartupSetup();
    }

    private void DoubleAndCollect(bool success)
    {
        if (!success || !CanDouble)
        {
            return;
        }

        X2Available = false;
        if (Context.Find<GameManager>() is { IsSimulating: true })
        {
            _isDoublingOwed = true;
        }
        else
        {
            CollectMultiplied(2);
        }
    }

    private void CollectMultiplied(double multiplier)
    {
        MultiplyOfflineEarnings(multiplier);
        Context.Haptics?.Collect();
        Collect();
        Context.UIEvents.Back("OfflineEarnings");
    }

    /// <summary>
    /// A result that was never shown gives way to the next absence, whatever either earns. One that is on show and has since
    /// grown replaces itself, even if it earns only science.
    /// </summary>
    private bool Replaces(IReadOnlyList<Cost> earnings, TimeSpan offlineTime) =>
        OfflineEarnings.Count == 0
        || !IsWorthShowing
        || MoneyIn(earnings) > MoneyIn(OfflineEarnings)
        || MoneyIn(earnings) == MoneyIn(OfflineEarnings) && offlineTime > OfflineTime;

    private double MoneyIn(IReadOnlyList<Cost> earnings) => earnings.FirstOrDefault(earned => earned.Currency == Money).Amount;
}
