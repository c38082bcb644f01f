namespace Forgeshire.Game.Services.Ads;

/// <summary>The first-choice ad network, which holds one loaded ad at a time and reports all that happens to it.</summary>
public interface IMediationNetwork
{
    Signal Initialized { get; }

    Signal<RewardedNotice> Notices { get; }

    void Initialize(string sdkKey, AdPrivacy privacy);

    void LoadRewarded(string adUnitId);

    bool IsRewardedReady(string adUnitId);

    void ShowRewarded(string adUnitId);
}

/// <summary>What a network is told about the player before it starts.</summary>
public sealed record AdPrivacy(
    bool HasUserConsent, bool IsAgeRestricted, bool DoNotSell, IReadOnlyList<string> ProcessingOptions);

/// <summary>The things that happen to a rewarded ad.</summary>
public enum RewardedNotice
{
    Loaded,
    LoadFailed,
    FailedToDisplay,
    Displayed,
    Clicked,
    Hidden,
    RewardReceived,
}
