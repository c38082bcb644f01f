/*
 * Chooses a network for a rewarded ad and passes its result back to the caller. ShowRewarded
 * starts the Request routine, which saves the game, waits a frame, and asks the first ready
 * network to show its ad. RewardedClosed then hands the result to the stored callback. The
 * networks are ready for this only after StartUp has initialised them.
 */
using Forgeshire.Game.Services.Analytics;

namespace Forgeshire.Game.Services.Ads;

/// <summary>Shows rewarded ads from the first network that has one. A callback runs once, with true, or never.</summary>
public sealed class AdsManager(List<AdsBase> ads) : SceneObject
{
    private const double SecondsBetweenAds = 2;

    private Action<bool>? _rewardCallback;
    private double _lastRewarded;

    /// <summary>
    /// The gap runs from the start of the last accepted request: one made at 10 blocks others until
    /// 12.
    /// </summary>
    public bool CanShowRewarded => Context.Time.Now >= _lastRewarded + SecondsBetweenAds && Ready is not null;

    public bool CanShowInterstitial => ads.Exists(static network => network.IsInterstitialReady());

    /// <summary>
    /// Searched afresh on each read, in list order, so the answer can change between two reads.
    /// </summary>
    private AdsBase? Ready => ads.Find(static network => network.IsRewardedReady());

    public void ShowRewarded(Action<bool> callback, string placement) => Start(Request(callback, placement));

    /// <summary>The game never interrupts play with an ad, so this only tells whether one could have been shown.</summary>
    [KeptUncalled("the game never interrupts play with an ad")]
    public bool ShowInterstitial() => CanShowInterstitial;

    protected override void OnCreated()
    {
        if (KeepAsTheOnly<AdsManager>())
        {
            ads.ForEach(network => Add(network));
        }
    }

    protected override void OnFirstFrame() => Start(StartUp());

    private IEnumerator<Wait> StartUp()
    {
        var consent = Context.Get<Consent>();
        if (consent.ShowConsentDialog)
        {
            yield return Wait.Until(() => consent.ConsentAccepted);
        }

        // The wait for consent has to come before this, as AdsMediation tells its network during
        // Init that the user has consented.
        ads.ForEach(network => network.Init());
    }

    private IEnumerator<Wait> Request(Action<bool> callback, string placement)
    {
        if (!CanShowRewarded)
        {
            yield break;
        }

        // Stamped before the wait, so a second request that arrives during that frame is turned
        // away.
        _lastRewarded = Context.Time.Now;
        Context.Find<KezSaveManager>()?.Save();
        yield return Wait.NextFrame;

        _rewardCallback = callback;
        var analytics = Context.Get<IAnalytics>();
        analytics.DesignEvent($"ad_{placement}");
        // Asked again because the ad may have gone during the wait. Without a network the design
        // event has still been sent, but no ad is reported as shown and the callback does not run.
        if (Ready is { } network)
        {
            analytics.RewardedVideoShown("ad", placement);
            network.ShowRewarded(RewardedClosed);
        }
    }

    private void RewardedClosed(bool finished)
    {
        // Emptied before the call, so that the callback may ask for a new ad and a repeated close
        // finds nothing to run.
        var callback = _rewardCallback;
        _rewardCallback = null;
        callback?.Invoke(finished);
    }
}
