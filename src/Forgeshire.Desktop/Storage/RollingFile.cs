namespace Forgeshire.Desktop.Storage;

/// <summary>A file to append to. When it is full it replaces its old self, so the two never outgrow twice the limit.</summary>
internal sealed class RollingFile(string path, int limit) : IDisposable
{
    private readonly Lock _gate = new();
    private FileStream? _file;

    public void Append(byte[] bytes)
    {
        lock (_gate)
        {
            try
            {
                WithRoomFor(bytes.Length).Write(bytes);
            }
            catch (Exception failure) when (failure.IsDiskError())
            {
                // There may be nowhere left to say so, and the game can do without these lines.
            }
        }
    }

    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }

    private FileStream WithRoomFor(int bytes)
    {
        if ((_file ??= Open()).Position + bytes > limit)
        {
            Dispose();
            File.Move(path, Path.ChangeExtension(path, "old" + Path.GetExtension(path)), overwrite: true);
        }

        return _file ??= Open();
    }

    /// <summary>A pipe in the file's place would hold up the game until someone read from it.</summary>
    private FileStream Open()
    {
        PlainFile.Expect(path);
        return new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }
}
