using Forgeshire.Engine.Storage;

namespace Forgeshire.Headless;

/// <summary>What outlasts a run of the game: its data, the machine and the disk.</summary>
public sealed record GameSetup(IDataFiles Files)
{
    public static GameSetup Shipped => new(new DataFolder(DataFolder.ShippedPath));

    public FakeDevice Device { get; init; } = new();
    public Dictionary<string, object> Disk { get; init; } = [];
    public Vector2 ScreenSize { get; init; } = new(1280, 800);
    public int Seed { get; init; } = 1;
}
