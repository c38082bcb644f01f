using Forgeshire.Game.Services.Analytics;
using Forgeshire.Game.Services.Haptics;

namespace Forgeshire.Game.Services;

/// <summary>What the host puts behind the game's services. Each does nothing unless the host says otherwise.</summary>
public sealed record Backends
{
    public IAnalytics Analytics { get; init; } = new NoAnalytics();
    public IHaptics Haptics { get; init; } = new NoHaptics();
}
