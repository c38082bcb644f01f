/*
 * Polls AdsManager every frame and passes its state on to the button that AsVideoAdButton attached
 * this to. While no AdsManager is found, the button is left as it is.
 */
using Forgeshire.Game.Services.Ads;

namespace Forgeshire.Game.UI.Common;

/// <summary>Keeps a button's look and words true to whether a rewarded ad is ready.</summary>
internal sealed class AdWatcher(AnimatedButton button, Func<bool>? isOnOffer) : SceneObject
{
    private const string AdIcon = "<sprite=28>";
    private static readonly Term WatchAdLoc = new("Ads_WatchAd");
    private static readonly Term AdLoadingLoc = new("Ads_AdLoading");

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        if (Context.Find<AdsManager>() is { } ads)
        {
            // The offer can sink the button even when an ad is ready, but the words below follow
            // the ad alone. Without a callback it counts as on offer.
            button.Setup(ads.CanShowRewarded && (isOnOffer?.Invoke() ?? true));
            if (button.Detail.IsStale(ads.CanShowRewarded))
            {
                button.Detail.Text = AdIcon + Context.Texts[ads.CanShowRewarded ? WatchAdLoc : AdLoadingLoc];
            }
        }
    }
}
