namespace Forgeshire.Game.Services.Ads;

/// <summary>The end of the mediator's list: a network that never has an ad.</summary>
public sealed class AdsStub : AdsBase
{
    public override void Init() { }

    public override void ShowBanner() { }

    public override void HideBanner() { }

    public override bool IsInterstitialReady() => false;

    public override void RequestInterstitial() { }

    public override bool IsRewardedReady() => false;

    public override void RequestRewarded() { }
}
