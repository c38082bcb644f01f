/*
 * Adapts the fallback network to AdsBase. Init listens and initialises, ShowRewarded stores the
 * callback and starts the ad, and OnFinished turns a matching ending into a reward that the base
 * delivers on a frame.
 */
namespace Forgeshire.Game.Services.Ads;

/// <summary>Shows the second network's ads. The game and its sound go on behind them.</summary>
public sealed class AdsFallback(IFallbackNetwork network, string appId) : AdsBase
{
    private const string RewardedPlacement = "rewardedFallback";

    /// <summary>
    /// When the latest rewarded ad began. RewardedFinished measures from it with both limits
    /// excluded: 16 seconds counts as watched, 15 or 120 does not.
    /// </summary>
    private DateTime _rewardedTime;

    public override void Init()
    {
        // Listening comes first, so that nothing the network raises while it initialises is
        // missed.
        Listen(network.Finished, OnFinished);
        network.Initialize(appId, testMode: false);
    }

    public override void ShowBanner() { }

    public override void HideBanner() { }

    public override bool IsInterstitialReady() => network.IsReady();

    public override void ShowInterstitial(Action callback)
    {
        if (IsInterstitialReady())
        {
            base.ShowInterstitial(callback);
            network.Show();
        }
    }

    public override void RequestInterstitial() { }

    public override bool IsRewardedReady() => network.IsReady(RewardedPlacement);

    public override void ShowRewarded(Action<bool> callback)
    {
        if (IsRewardedReady())
        {
            // The time and the callback are in place before Show, because the network may raise
            // Finished inside that call, as HouseFallback does when it cannot show the ad.
            _rewardedTime = Context.Device.UtcNow;
            base.ShowRewarded(callback);
            network.Show(RewardedPlacement);
        }
    }

    public override void RequestRewarded() { }

    /// <summary>A kinder verdict than the network's: an ad that stayed up for a plausible time counts as watched.</summary>
    [KeptUncalled("the network's own verdict on a rewarded ad, which it never sends")]
    public void RewardedFinished(ShowResult result) =>
        RewardedResponse(result == ShowResult.Finished || (Context.Device.UtcNow - _rewardedTime).TotalSeconds is > 15 and < 120);

    private void OnFinished((string? Placement, ShowResult Result) ending)
    {
        // Both parts must match. An interstitial ends with a null placement, and a skipped or
        // failed ad with another result, so neither earns a reward.
        if (ending is (RewardedPlacement, ShowResult.Finished))
        {
            RewardedResponse(completed: true);
        }
    }
}
