using Forgeshire.Desktop.Storage;

namespace Forgeshire.Desktop.Services;

/// <summary>A file that other machines read and write too: it may hold anything, and must never be seen half written.</summary>
internal sealed class SharedFile(string path, int sizeLimit)
{
    /// <summary>No write takes this long, so a draft this old was left by a game that was killed while writing.</summary>
    private static readonly TimeSpan StaleDraft = TimeSpan.FromHours(1);

    /// <summary>
    /// No bytes when the file is not there, and no more than the limit: those of a larger file won't read as sound, so it is
    /// set aside like any damaged one. A missing folder is an error.
    /// </summary>
    /// <exception cref="IOException">Something other than a file stands there.</exception>
    public byte[] Read() => PlainFile.Read(path, sizeLimit, cut: true) ?? [];

    public void Replace(byte[] bytes, bool keepPrevious)
    {
        SweepDrafts();
        string draft = $"{path}.{Guid.NewGuid():N}.draft";
        try
        {
            using (var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            if (keepPrevious && File.Exists(path))
            {
                File.Replace(draft, path, $"{path}.previous");
            }
            else
            {
                File.Move(draft, path, overwrite: true);
            }
        }
        finally
        {
            File.Delete(draft);
        }
    }

    public void SetAside() =>
        File.Move(path, Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.set-aside.{n}").First(name => !Path.Exists(name)));

    /// <summary>Other machines' drafts may be under way, so only those that can't be are cleared away.</summary>
    private void SweepDrafts()
    {
        foreach (string draft in Directory.GetFiles(Path.GetDirectoryName(path)!, $"{Path.GetFileName(path)}.*.draft"))
        {
            if (DateTime.UtcNow - File.GetLastWriteTimeUtc(draft) > StaleDraft)
            {
                File.Delete(draft);
            }
        }
    }
}
