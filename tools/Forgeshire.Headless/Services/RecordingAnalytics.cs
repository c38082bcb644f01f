/*
 * Turns each analytics call into one line of text that starts with its kind, and serves remote
 * values that are set from outside.
 */
using Forgeshire.Game.Services.Analytics;

namespace Forgeshire.Headless;

/// <summary>Keeps the analytics events as short lines, oldest first.</summary>
public sealed class RecordingAnalytics : IAnalytics
{
    private bool _isStarted;

    public List<string> Events { get; } = [];

    /// <summary>Null until the remote configuration has arrived.</summary>
    public Dictionary<string, string>? RemoteValues { get; set; }

    /// <summary>
    /// Needs both the call to Initialize and the values, in either order.
    /// </summary>
    public bool IsRemoteConfigReady => _isStarted && RemoteValues is not null;

    public void Initialize() => _isStarted = true;

    /// <summary>
    /// Null both before the values arrive and for an unknown key.
    /// </summary>
    public string? RemoteValue(string key) => RemoteValues?.GetValueOrDefault(key);

    /// <summary>
    /// Without a second part, TrimEnd removes the trailing space, leaving "complete" and the first
    /// part.
    /// </summary>
    public void ProgressionComplete(string first, string? second = null) => Events.Add($"complete {first} {second}".TrimEnd());

    public void DesignEvent(string name) => Events.Add($"design {name}");

    public void RewardedVideoShown(string network, string placement) => Events.Add($"video {network} {placement}");
}
