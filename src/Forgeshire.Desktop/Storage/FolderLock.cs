using Forgeshire.Desktop.Launch;

namespace Forgeshire.Desktop.Storage;

/// <summary>Keeps a second game out of a data folder. The system lifts the lock however the program ends.</summary>
internal static class FolderLock
{
    private const string LockFile = "forgeshire.lock";

    /// <summary>Makes the folder if need be, and makes sure that it can be written to.</summary>
    public static IDisposable Take(string folder)
    {
        string path = Path.Combine(folder, LockFile);
        try
        {
            Directory.CreateDirectory(folder);
            PlainFile.Expect(path);
        }
        catch (Exception error) when (error.IsDiskError())
        {
            throw new LaunchException(Directory.Exists(folder)
                ? error.Message
                : $"The folder {folder} cannot be written to: {Cause(error)}");
        }

        string probe = Path.Combine(folder, Path.GetRandomFileName());
        try
        {
            File.Create(probe, 1, FileOptions.DeleteOnClose).Dispose();
            return File.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception error) when (error.IsDiskError())
        {
            throw new LaunchException(IsHeldByAnother(error)
                ? $"The game is already running on {folder}."
                : $"The folder {folder} cannot be written to: {Cause(error).Replace(probe, folder)}");
        }
    }

    // A sharing violation on Windows, EWOULDBLOCK elsewhere.
    private static bool IsHeldByAnother(Exception error) =>
        error.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);

    /// <summary>Of the folder, not of the file that found it out.</summary>
    private static string Cause(Exception error) => error switch
    {
        UnauthorizedAccessException => "you have no permission to write there.",
        _ when error.IsReadOnlyDisk() => "it is on a read-only disk.",
        _ when error.IsDiskFull() => "its disk is full.",
        _ => error.Message,
    };
}
