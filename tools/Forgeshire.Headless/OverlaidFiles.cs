using System.Text;

namespace Forgeshire.Headless;

/// <summary>Data files with some texts in memory added to them, or put in their place.</summary>
public sealed class OverlaidFiles(IDataFiles files, IReadOnlyDictionary<string, string> texts) : IDataFiles
{
    public bool Exists(string path) => texts.ContainsKey(path) || files.Exists(path);

    public Stream Open(string path) =>
        texts.TryGetValue(path, out string? text) ? new MemoryStream(Encoding.UTF8.GetBytes(text)) : files.Open(path);

    public IEnumerable<string> List(string folder) =>
        files.List(folder).Union(texts.Keys.Where(path => path.StartsWith(folder + "/"))).Order(StringComparer.Ordinal);
}
