/*
 * Plays the mediation network on top of the shared HouseAds. Loading just remembers the ad unit,
 * and showing spends it; what happens is told through Notices, which AdsMediation answers by
 * loading again.
 */
namespace Forgeshire.Game.Services.Ads;

/// <summary>The house ads as the first-choice network. They ask for no key and keep nothing about the player.</summary>
internal sealed class HouseMediation(HouseAds ads) : IMediationNetwork
{
    /// <summary>
    /// The unit that may be shown next, or null before a load, after a failed one and after an
    /// attempt to show.
    /// </summary>
    private string? _loadedUnit;

    public Signal Initialized { get; } = new();

    public Signal<RewardedNotice> Notices { get; } = new();

    private bool CanLoad => !ads.Suffers(AdFaults.MediationLoad);

    public void Initialize(string sdkKey, AdPrivacy privacy) => Initialized.Raise();

    public void LoadRewarded(string adUnitId)
    {
        _loadedUnit = CanLoad ? adUnitId : null;
        Notices.Raise(CanLoad ? RewardedNotice.Loaded : RewardedNotice.LoadFailed);
    }

    public bool IsRewardedReady(string adUnitId) => _loadedUnit == adUnitId && CanLoad && ads.Showing is null;

    public void ShowRewarded(string adUnitId)
    {
        // Readiness is read before the unit is cleared, because the check compares against it.
        bool isReady = IsRewardedReady(adUnitId);
        _loadedUnit = null;
        Notices.Raise(isReady && ads.TryShow(OnClosed) ? RewardedNotice.Displayed : RewardedNotice.FailedToDisplay);
    }

    private void OnClosed(bool isWatched)
    {
        if (isWatched)
        {
            // A watched ad gives RewardReceived and then Hidden; one closed early gives Hidden
            // alone.
            Notices.Raise(RewardedNotice.RewardReceived);
        }

        Notices.Raise(RewardedNotice.Hidden);
    }
}
