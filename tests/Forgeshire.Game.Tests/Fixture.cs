/*
 * Reads saves, kept as base64 text, and tables from the folder beside the built tests, so that
 * they are found whatever the working directory is.
 */
namespace Forgeshire.Game.Tests;

/// <summary>The files in Fixtures/.</summary>
internal static class Fixture
{
    public static string SaveText(string name) => File.ReadAllText(PathOf($"saves/{name}.b64")).Trim();

    public static byte[] SaveBytes(string name) => Convert.FromBase64String(SaveText(name));

    public static string[] Lines(string path) => File.ReadAllLines(PathOf(path));

    private static string PathOf(string path) => Path.Combine(AppContext.BaseDirectory, "Fixtures", path);
}
