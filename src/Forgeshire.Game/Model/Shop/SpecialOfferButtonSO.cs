namespace Forgeshire.Game.Model.Shop;

/// <summary>The chain of offer tiers, and a countdown that starts over whenever it runs out.</summary>
public sealed class SpecialOfferButtonSO : CountdownAsset
{
    public required List<SpecialOfferIapSO> SpecialOffers { get; init; }
    public float TimerHours { get; init; } = 24;

    [Save]
    public double SaveSecondsLeft { get; set; }

    [Save]
    public KEZTimer.TimerSave timerSave { get => SavedTimer; set => SavedTimer = value; }

    /// <summary>The first tier not yet bought.</summary>
    public SpecialOfferIapSO? ActualSpecialOffer => SpecialOffers.Find(static tier => tier.BoughtCount == 0);

    public TimeSpan TimeLeft => Remaining > TimeSpan.Zero ? Remaining : StartTimer(TimeSpan.FromHours(TimerHours)).EndTimeSpan;

    protected override void OnPrepareToSave(List<SaveStruct> records)
    {
        SaveSecondsLeft = TimeLeft.TotalSeconds;
        base.OnPrepareToSave(records);
    }
}
