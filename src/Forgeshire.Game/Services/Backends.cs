using Forgeshire.Game.Services.Analytics;
using Forgeshire.Game.Services.Haptics;
using Forgeshire.Game.Services.Links;

namespace Forgeshire.Game.Services;

/// <summary>What the host puts behind the game's services. Each does nothing unless the host says otherwise.</summary>
public sealed record Backends
{
    public IAnalytics Analytics { get; init; } = new NoAnalytics();
    public IHaptics Haptics { get; init; } = new NoHaptics();
    public ILinkOpener Links { get; init; } = new NoLinks();
}
