#pragma warning disable RS0030 // This is the door through which a host hands files to the game.

namespace Forgeshire.Engine.Storage;

/// <summary>Data files on disk. A file in an earlier folder hides the same file in a later one.</summary>
public sealed class DataFolder(params string[] roots) : IDataFiles
{
    /// <summary>The folder that the build puts beside the program.</summary>
    public static string ShippedPath => Path.Combine(AppContext.BaseDirectory, "data");

    public bool Exists(string path) => Locate(path) is not null;

    public Stream Open(string path) => File.OpenRead(Locate(path) ?? throw new FileNotFoundException($"data/{path} is missing."));

    public IEnumerable<string> List(string folder) =>
        roots.Where(root => Directory.Exists(Path.Combine(root, folder)))
            .SelectMany(root => Directory.EnumerateFiles(Path.Combine(root, folder), "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/')))
            .Distinct()
            .Order(StringComparer.Ordinal);

    private string? Locate(string path) => roots.Select(root => Path.Combine(root, path)).FirstOrDefault(File.Exists);
}
