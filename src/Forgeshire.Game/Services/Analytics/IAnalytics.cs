namespace Forgeshire.Game.Services.Analytics;

/// <summary>Takes note of what players do, and carries the remote configuration. It does neither until it is started.</summary>
public interface IAnalytics
{
    bool IsRemoteConfigReady { get; }

    void Initialize();

    string? RemoteValue(string key);

    void ProgressionComplete(string first, string? second = null);

    void DesignEvent(string name);

    void RewardedVideoShown(string network, string placement);
}

/// <summary>Notes nothing.</summary>
public sealed class NoAnalytics : IAnalytics
{
    public bool IsRemoteConfigReady => false;

    public void Initialize() { }

    public string? RemoteValue(string key) => null;

    public void ProgressionComplete(string first, string? second = null) { }

    public void DesignEvent(string name) { }

    public void RewardedVideoShown(string network, string placement) { }
}
