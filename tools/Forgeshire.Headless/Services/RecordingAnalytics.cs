using Forgeshire.Game.Services.Analytics;

namespace Forgeshire.Headless;

/// <summary>Keeps the analytics events as short lines, oldest first.</summary>
public sealed class RecordingAnalytics : IAnalytics
{
    public List<string> Events { get; } = [];

    public void ProgressionComplete(string first, string? second = null) => Events.Add($"complete {first} {second}".TrimEnd());

    public void DesignEvent(string name) => Events.Add($"design {name}");

    public void RewardedVideoShown(string network, string placement) => Events.Add($"video {network} {placement}");
}
