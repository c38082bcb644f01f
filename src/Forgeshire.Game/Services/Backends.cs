using Forgeshire.Game.Services.Analytics;
using Forgeshire.Game.Services.Cloud;
using Forgeshire.Game.Services.Haptics;
using Forgeshire.Game.Services.Linking;
using Forgeshire.Game.Services.Notifications;

namespace Forgeshire.Game.Services;

/// <summary>What the host puts behind the game's services. Each does nothing unless the host says otherwise.</summary>
public sealed record Backends
{
    public IAnalytics Analytics { get; init; } = new NoAnalytics();
    public IHaptics Haptics { get; init; } = new NoHaptics();
    public IGameServices GameServices { get; init; } = new NoGameServices();
    public INotifications Notifications { get; init; } = new NoNotifications();
    public ILinkOpener LinkOpener { get; init; } = new NoLinkOpener();
}
