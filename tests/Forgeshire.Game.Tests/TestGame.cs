namespace Forgeshire.Game.Tests;

/// <summary>Starts the game on the small economy and map of TestData, with the shipped sprites, texts and flow.</summary>
public static class TestGame
{
    public static string DataPath => Path.Combine(AppContext.BaseDirectory, "TestData");

    public static GameSetup Setup => new(new DataFolder(DataPath, DataFolder.ShippedPath));

    public static HeadlessGame Start() => HeadlessGame.Start(Setup);
}
