namespace Forgeshire.Game.Services.Analytics;

/// <summary>Takes note of what players do.</summary>
public interface IAnalytics
{
    void ProgressionComplete(string first, string? second = null);

    void DesignEvent(string name);

    void RewardedVideoShown(string network, string placement);
}

/// <summary>Notes nothing.</summary>
public sealed class NoAnalytics : IAnalytics
{
    public void ProgressionComplete(string first, string? second = null) { }

    public void DesignEvent(string name) { }

    public void RewardedVideoShown(string network, string placement) { }
}
