using Forgeshire.Game.Services;
using Forgeshire.Game.Services.Notifications;

namespace Forgeshire.Headless;

/// <summary>What outlasts a run of the game: its data, the machine and the disk.</summary>
public sealed record GameSetup(IDataFiles Files)
{
    public static GameSetup Shipped => new(new DataFolder(DataFolder.ShippedPath));

    public FakeDevice Device { get; init; } = new();
    public Dictionary<string, object> Disk { get; init; } = [];

    /// <summary>What the disk held before its latest flush, as the file beside the store keeps it.</summary>
    public Dictionary<string, object> LastGoodCopy { get; init; } = [];
    public Vector2 ScreenSize { get; init; } = new(1280, 800);
    public int Seed { get; init; } = 1;

    /// <summary>Whether a new game starts with the tutorial, whose greeting would be in the way of anything else.</summary>
    public bool Tutorial { get; init; }

    public bool DevAids { get; init; }

    public MemoryCloud Cloud { get; init; } = new();
    public string PlayerName { get; init; } = "Player";

    /// <summary>The reminders that the machine has yet to show.</summary>
    public List<(TimeSpan Delay, NotificationContent Content)> Reminders { get; init; } = [];

    /// <summary>Null for a remote configuration that never arrives.</summary>
    public Dictionary<string, string>? RemoteValues { get; init; } = [];

    /// <summary>Puts other back ends in the place of the in-memory ones.</summary>
    public Func<Backends, Context, Backends> SwapBackends { get; init; } = (backends, _) => backends;
}
