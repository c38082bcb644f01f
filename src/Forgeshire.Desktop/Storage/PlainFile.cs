using Forgeshire.Desktop.Machine;

namespace Forgeshire.Desktop.Storage;

/// <summary>The player's files, which are opened only if they are files: a folder, a device or a pipe is left alone.</summary>
internal static class PlainFile
{
    private const int RegularType = 0x8000;

    /// <summary>Throws when something other than a file stands at the path. Nothing there at all is fine.</summary>
    /// <exception cref="InTheWayException">With a message for the player that names the path.</exception>
    public static void Expect(string path)
    {
        if (Directory.Exists(path))
        {
            throw new InTheWayException(path, $"{path} is a folder, where the game keeps a file. Move it out of the way.");
        }

        if (Path.Exists(path) && Libc.FileType(path) is { } type && type != RegularType)
        {
            throw new InTheWayException(path, $"{path} is not a file, where the game keeps one. Move it out of the way.");
        }
    }

    /// <summary>
    /// The bytes of a file, or null when there is none. One that holds more than the limit, whatever it claims, reads as null
    /// too, or else, when it is to be cut, as the bytes up to the limit.
    /// </summary>
    public static byte[]? Read(string path, int limit, bool cut = false)
    {
        Expect(path);
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, 0);
            using var bytes = new MemoryStream();
            byte[] buffer = new byte[64 * 1024];
            for (int read; (read = file.Read(buffer)) > 0;)
            {
                if (bytes.Length + read > limit)
                {
                    bytes.Write(buffer, 0, limit - (int)bytes.Length);
                    return cut ? bytes.ToArray() : null;
                }

                bytes.Write(buffer, 0, read);
            }

            return bytes.ToArray();
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }
}

/// <summary>Something other than a file stands where the game keeps one.</summary>
internal sealed class InTheWayException(string path, string message) : IOException(message)
{
    public string Path { get; } = path;
}
