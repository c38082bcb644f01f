using Forgeshire.Desktop.Storage;

namespace Forgeshire.Tools.Bench;

/// <summary>A save of a well-built game. Benches play copies of it.</summary>
internal sealed class LateSave(string folder, IDataFiles files)
{
    private readonly string _path = Path.Combine(folder, "preferences.json");

    public IDataFiles Files => files;

    /// <summary>The window sizes that frames are measured at: the usual one, and the two largest that players have.</summary>
    public static readonly Vector2[] Screens = [new(1280, 800), new(2560, 1440), new(3840, 2160)];

    /// <summary>Starts it without a window, at 60 frames a second, with nothing open and the busiest place in view.</summary>
    public HeadlessGame Start(Vector2? screen = null)
    {
        var disk = PreferenceJson.Read(_path) ?? throw new IOException($"{_path} is not a save.");
        var game = HeadlessGame.Start(new GameSetup(files) { Disk = disk, ScreenSize = screen ?? Screens[0] });
        game.FrameTime = 1 / 60.0;
        game.Play(5);
        CloseEverything(game);

        var places = game.Content.MapBuildings.Producers.SelectMany(kind => kind.ProducerBuildings)
            .Select(building => building.Position).ToList();
        game.Context.Camera.Position = places.MaxBy(place => places.Count(other => Vector2.Distance(place, other) < 8));
        return game;
    }

    /// <summary>Lends a data folder that holds it, for the real program to run on.</summary>
    public T InFolder<T>(Func<string, T> use)
    {
        var copy = Directory.CreateTempSubdirectory("forgeshire-bench-");
        try
        {
            File.Copy(_path, Path.Combine(copy.FullName, Path.GetFileName(_path)));
            return use(copy.FullName);
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    public static void CloseEverything(HeadlessGame game) => game.PlayUntil(() =>
    {
        game.DismissRewards();
        if (game.Node != "Idle")
        {
            game.Back();
        }

        return game.Node == "Idle" && game.Manager.IsWorking;
    });
}
