/*
 * Loads a rewarded ad as soon as the network is initialised and again after each showing or
 * failure. The network's notices drive this through OnNotice, which also sets the reward and
 * releases the game. HoldGame is the one place that stops and restarts time and sound.
 */
namespace Forgeshire.Game.Services.Ads;

/// <summary>Keeps an ad of the first-choice network loaded, and holds the game and its sound still while one shows.</summary>
public sealed class AdsMediation(IMediationNetwork network, string sdkKey, string adUnitId) : AdsBase
{
    private const int LongestBackOffExponent = 6;

    private int _retryAttempt;
    private bool _isHoldingGame;

    public override void Init()
    {
        // Both listeners must be in place first: HouseMediation raises Initialized inside
        // Initialize, and the load that follows raises a notice at once.
        Listen(network.Initialized, RequestRewarded);
        Listen(network.Notices, OnNotice);
        network.Initialize(sdkKey, new AdPrivacy(HasUserConsent: true, IsAgeRestricted: false, DoNotSell: false, []));
    }

    public override void ShowBanner() => throw new NotImplementedException();

    public override void HideBanner() => throw new NotImplementedException();

    public override bool IsInterstitialReady() => false;

    public override void RequestInterstitial() => throw new NotImplementedException();

    public override bool IsRewardedReady() => network.IsRewardedReady(adUnitId);

    public override void ShowRewarded(Action<bool> callback)
    {
        if (IsRewardedReady())
        {
            base.ShowRewarded(callback);
            // The hold comes before the network's call, since HouseMediation can raise
            // FailedToDisplay inside it. In the other order the release would come first and the
            // game would stay frozen.
            HoldGame(true);
            network.ShowRewarded(adUnitId);
        }
    }

    public override void RequestRewarded() => network.LoadRewarded(adUnitId);

    // A network may never report the end of an ad that the player walked away from.
    protected override void OnPaused() => HoldGame(false);

    protected override void OnDestroyed() => HoldGame(false);

    private void OnNotice(RewardedNotice notice)
    {
        switch (notice)
        {
            case RewardedNotice.Loaded:
                // After a success the delays start again from the shortest.
                _retryAttempt = 0;
                break;
            case RewardedNotice.LoadFailed:
                // The count goes up before the shift, so failures in a row wait 2, 4, 8, 16, 32
                // and 64, then stay at 64.
                After(1 << Math.Min(LongestBackOffExponent, ++_retryAttempt), RequestRewarded);
                break;
            // Showing uses up the loaded ad, whether or not it appeared, so a new one is requested
            // here.
            case RewardedNotice.FailedToDisplay or RewardedNotice.Hidden:
                HoldGame(false);
                RequestRewarded();
                break;
            case RewardedNotice.RewardReceived:
                RewardedResponse(completed: true);
                break;
        }
    }

    private void HoldGame(bool hold)
    {
        // Without this test, a pause or a destroy with no ad on screen would set time scale and
        // volume to 1, whatever they were before.
        if (_isHoldingGame != hold)
        {
            _isHoldingGame = hold;
            Context.Time.Scale = Context.Audio.ListenerVolume = hold ? 0 : 1;
        }
    }
}
