using Forgeshire.Engine.Input;
using Forgeshire.Game.Scenes;
using Forgeshire.Game.Services;
using Forgeshire.Game.Services.Cloud;
using Forgeshire.Game.World.Buildings;
using Forgeshire.Game.World.Interaction;
using Forgeshire.Game.World.Loop;

namespace Forgeshire.Headless;

/// <summary>One run of the whole game without a window.</summary>
public sealed class HeadlessGame : HeadlessLoop
{
    /// <summary>Launches the game without running a frame of it.</summary>
    public HeadlessGame(GameSetup setup) : base(setup.Device, setup.Disk, setup.Seed, setup.LastGoodCopy)
    {
        Setup = setup;
        Content = GameContent.Load(setup.Files);
        Context.Screen.Size = setup.ScreenSize;
        Analytics.RemoteValues = setup.RemoteValues;
        var backends = new Backends
        {
            Analytics = Analytics,
            Haptics = Haptics,
            GameServices = new MemoryGameServices(setup.Cloud, setup.PlayerName, Store),
            Notifications = new RecordingNotifications(setup.Reminders),
            LinkOpener = Links,
        };
        ForgeshireGame.Start(Loop, Content, setup.SwapBackends(backends, Context), setup.DevAids);
        Context.Scenes.SceneLoaded.Subscribe(_ => Context.Find<Game.Tutorial.Tutorial>()?.Active = setup.Tutorial);
    }

    public GameSetup Setup { get; }
    public GameContent Content { get; }
    public RecordingAnalytics Analytics { get; } = new();
    public RecordingHaptics Haptics { get; } = new();
    public RecordingLinkOpener Links { get; } = new();
    public GameServicesManager GameServices => Context.Get<GameServicesManager>();
    public GameManager Manager => Context.Get<GameManager>();
    public BuildModeSO Map => Context.Get<BuildModeSO>();

    /// <summary>Launches the game and plays its first second, by which the time away has been worked out.</summary>
    public static HeadlessGame Start(GameSetup setup)
    {
        var game = new HeadlessGame(setup);
        game.Play(1);
        return game;
    }

    /// <summary>Closes the game as a player does, and starts it again later.</summary>
    public HeadlessGame Restart(TimeSpan away = default)
    {
        Loop.Pause();
        return KillAndRestart(away);
    }

    /// <summary>Starts the game again from whatever had reached the disk.</summary>
    public HeadlessGame KillAndRestart(TimeSpan away = default)
    {
        Log.ThrowIfErrors();
        Device.Pass(away);
        return Start(Setup);
    }

    /// <summary>Minimises the window, restores it later, and plays until the time away has been worked out.</summary>
    public void Leave(TimeSpan away)
    {
        Loop.Pause();
        Device.Pass(away);
        Loop.Resume();
        PlayUntil(() => !Manager.IsSimulating);
    }

    public BuildingSO Kind(string saveName) => Content.MapBuildings.BuildingsSo.Single(kind => kind.SaveName == saveName);

    public ProducerBuildingSO Producer(string saveName) => (ProducerBuildingSO)Kind(saveName);

    public Building? BuildingAt(int x, int y) => Map.BuildingAt(new Cell(x, y));

    /// <summary>Brings a point of the map to the middle of the window and clicks it, once no reward popup covers it.</summary>
    public void ClickMap(Vector2 point)
    {
        this.DismissRewards();
        Context.Camera.Position = point;
        Click(Context.Camera.WorldToScreen(point));
    }

    public void ClickCell(int x, int y) => ClickMap(new Cell(x, y).Centre);

    /// <summary>Whether a point of the map is on screen, clear of the interface, where a click would reach it.</summary>
    public bool IsInView(Vector2 point) =>
        Context.Camera.WorldBounds.Contains(point) && this.UI.WidgetAt(Context.Camera.WorldToScreen(point)) is null;

    /// <summary>What of a type the player can see on the map: in the camera's view and clear of the interface.</summary>
    public List<T> InView<T>() where T : WorldObject
    {
        var seen = Context.Camera.WorldBounds;
        return Context.Physics.OverlapCircle<T>(seen.Centre, seen.Size.Length() / 2)
            .FindAll(found => found.IsEnabled && IsInView(found.Position));
    }

    /// <summary>Clicks a point of the map where the screen shows it, without moving the camera.</summary>
    public void ClickInView(Vector2 point)
    {
        this.DismissRewards();
        if (!IsInView(point))
        {
            throw new InvalidOperationException($"{point} is not in view, which shows {Context.Camera.WorldBounds}.");
        }

        Click(Context.Camera.WorldToScreen(point));
    }

    /// <summary>Taps a point of the map, whatever panel or popup covers it: for playing the world apart from its views.</summary>
    public void TapMap(Vector2 point)
    {
        Context.Camera.Position = point;
        Context.Input.Tapped.Raise(new Gesture(Context.Camera.WorldToScreen(point), IsOverUI: false));
        Step();
    }

    public void TapCell(int x, int y) => TapMap(new Cell(x, y).Centre);

    /// <summary>Takes what was earned while away, as closing its popup does.</summary>
    public void CollectOfflineEarnings() => Content.Economy.OfflineEarnings.Collect();

    /// <summary>Taps cells in build mode, without going through the menu.</summary>
    public void Build(string kind, params ReadOnlySpan<(int X, int Y)> cells)
    {
        Map.ActiveBuilding = Kind(kind);
        TapIn(BuildMode.BUILD, cells);
    }

    /// <summary>Taps cells in sell mode, without going through the menu.</summary>
    public void Sell(params ReadOnlySpan<(int X, int Y)> cells) => TapIn(BuildMode.DELETE, cells);

    private void TapIn(BuildMode mode, ReadOnlySpan<(int X, int Y)> cells)
    {
        Map.SetBuildMode(mode);
        foreach (var (x, y) in cells)
        {
            TapCell(x, y);
        }

        Map.SetBuildMode(BuildMode.NONE);
    }
}
