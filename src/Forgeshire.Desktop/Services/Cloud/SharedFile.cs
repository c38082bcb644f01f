namespace Forgeshire.Desktop.Services;

/// <summary>A file that other machines read and write too: it may hold anything, and must never be seen half written.</summary>
internal sealed class SharedFile(string path, int sizeLimit)
{
    /// <summary>No bytes when the file is not there, and no more than the limit. A missing folder is an error.</summary>
    public byte[] Read()
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            byte[] bytes = new byte[file.CanSeek ? Math.Min(file.Length, sizeLimit) : 0];
            file.ReadExactly(bytes);
            return bytes;
        }
        catch (FileNotFoundException)
        {
            return [];
        }
    }

    public void Replace(byte[] bytes, bool keepPrevious)
    {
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
}
