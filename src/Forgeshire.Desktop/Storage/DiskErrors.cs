namespace Forgeshire.Desktop.Storage;

/// <summary>Tells the disk's failures from the program's, and the ones a player can mend from the rest.</summary>
/// <remarks>Elsewhere than on Windows, an error's number is the system's own, and those differ between Linux and macOS.</remarks>
internal static class DiskErrors
{
    public static bool IsDiskError(this Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>No room left on the disk, or in the player's share of it.</summary>
    public static bool IsDiskFull(this Exception error) => error.HResult switch
    {
        28 => !OperatingSystem.IsWindows(),
        122 => OperatingSystem.IsLinux(),
        69 => OperatingSystem.IsMacOS(),
        unchecked((int)0x80070070) or unchecked((int)0x80070027) => OperatingSystem.IsWindows(),
        _ => false,
    };

    public static bool IsReadOnlyDisk(this Exception error) => error.HResult switch
    {
        30 => !OperatingSystem.IsWindows(),
        unchecked((int)0x80070013) => OperatingSystem.IsWindows(),
        _ => false,
    };
}
