using Forgeshire.Desktop.Launch;

namespace Forgeshire.Desktop.Storage;

/// <summary>Keeps a second game out of a data folder. The system lifts the lock however the program ends.</summary>
internal static class FolderLock
{
    /// <summary>Makes the folder if need be, and makes sure that it can be written to.</summary>
    public static IDisposable Take(string folder)
    {
        string path = Path.Combine(folder, "forgeshire.lock");
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return File.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception error) when (error.IsDiskError())
        {
            throw new LaunchException(IsHeldByAnother(error)
                ? $"The game is already running on {folder}."
                : $"The folder {folder} cannot be written to: {error.Message}");
        }
    }

    // A sharing violation on Windows, EWOULDBLOCK elsewhere.
    private static bool IsHeldByAnother(Exception error) =>
        error.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);
}
