namespace Forgeshire.Desktop.Storage;

/// <summary>Tells the disk's failures from the program's.</summary>
internal static class DiskErrors
{
    public static bool IsDiskError(this Exception error) => error is IOException or UnauthorizedAccessException;
}
