/*
 * Holds the callback of a running ad until a frame can deliver it. A network's Show method stores
 * the callback through the base method and then starts the ad; its event handlers merely raise a
 * flag, and OnFrame makes the call.
 */
namespace Forgeshire.Game.Services.Ads;

/// <summary>An ad network as the mediator sees it. Callbacks run on the next frame, never from inside a network.</summary>
public abstract class AdsBase : SceneObject
{
    private Action? _interstitialCallback;
    private Action<bool>? _rewardedCallback;
    private bool _shouldReward;
    private bool _closeInterstitial;

    public abstract void Init();

    [KeptUncalled("the game shows no banner, but every network offers one")]
    public abstract void ShowBanner();

    [KeptUncalled("the game shows no banner, but every network offers one")]
    public abstract void HideBanner();

    public abstract bool IsInterstitialReady();

    public virtual void ShowInterstitial(Action callback) => _interstitialCallback = callback;

    [KeptUncalled("the game never interrupts play with an ad, but every network offers one")]
    public abstract void RequestInterstitial();

    public abstract bool IsRewardedReady();

    public virtual void ShowRewarded(Action<bool> callback) => _rewardedCallback = callback;

    public abstract void RequestRewarded();

    [KeptUncalled("the game never interrupts play with an ad, but every network offers one")]
    protected void InterstitialClosed() => _closeInterstitial = true;

    /// <summary>
    /// A false result drops the callback, so the one who asked hears nothing instead of false. A
    /// true result keeps it for OnFrame.
    /// </summary>
    protected void RewardedResponse(bool completed)
    {
        _shouldReward |= completed;
        _rewardedCallback = completed ? _rewardedCallback : null;
    }

    protected override void OnFrame()
    {
        if (_closeInterstitial)
        {
            // The flag is lowered before the call, so one close leads to one call.
            _closeInterstitial = false;
            _interstitialCallback?.Invoke();
        }

        if (_shouldReward)
        {
            // The fields are cleared before the call, so a callback that starts another ad can
            // store a new callback without having it wiped afterwards.
            var callback = _rewardedCallback;
            (_rewardedCallback, _shouldReward) = (null, false);
            callback?.Invoke(true);
        }
    }
}
