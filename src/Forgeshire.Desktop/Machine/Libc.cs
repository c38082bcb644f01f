using System.Runtime.InteropServices;

namespace Forgeshire.Desktop.Machine;

/// <summary>The few calls to Linux and macOS that .NET has no word for.</summary>
internal static unsafe partial class Libc
{
    public static TimeSpan ReadClock(int clock)
    {
        nint* time = stackalloc nint[2];
        clock_gettime(clock, time);
        return TimeSpan.FromSeconds(time[0]) + TimeSpan.FromTicks(time[1] / TimeSpan.NanosecondsPerTick);
    }

    /// <summary>Makes the renames in a folder last through a power cut, where the file system can.</summary>
    public static void SyncFolder(string path)
    {
        if (open(path, flags: 0) is >= 0 and var folder)
        {
            fsync(folder);
            close(folder);
        }
    }

    /// <summary>One of the kernel's named texts on macOS.</summary>
    public static string? SystemText(string name)
    {
        nuint length = 128;
        byte* text = stackalloc byte[(int)length];
        return sysctlbyname(name, text, &length, null, 0) == 0 ? Marshal.PtrToStringUTF8((nint)text) : null;
    }

    /// <summary>The type bits of a path's mode, after following its links; null when the system can't tell.</summary>
    public static int? FileType(string path)
    {
        const int TypeBits = 0xF000;
        byte* status = stackalloc byte[256];
        if (OperatingSystem.IsLinux())
        {
            // Unlike stat's, this structure is the same on every processor.
            const int AtCurrentFolder = -100, TypeOnly = 1, ModeOffset = 28;
            return statx(AtCurrentFolder, path, 0, TypeOnly, status) == 0 ? *(ushort*)(status + ModeOffset) & TypeBits : null;
        }

        // On Intel Macs the plain name is the structure of old, with the mode elsewhere.
        const int MacModeOffset = 4;
        bool isIntel = RuntimeInformation.ProcessArchitecture == Architecture.X64;
        return OperatingSystem.IsMacOS() && (isIntel ? stat_inode64(path, status) : stat(path, status)) == 0
            ? *(ushort*)(status + MacModeOffset) & TypeBits
            : null;
    }

    /// <summary>Hands the native heap's free pages back to Linux.</summary>
    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    public static partial int TrimHeap(nuint keep);

    [LibraryImport("libc")]
    private static partial int clock_gettime(int clock, nint* time);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc")]
    private static partial int fsync(int file);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int folder, string path, int flags, uint mask, byte* status);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int stat(string path, byte* status);

    [LibraryImport("libc", EntryPoint = "stat$INODE64", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int stat_inode64(string path, byte* status);

    [LibraryImport("libc")]
    private static partial int close(int file);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int sysctlbyname(string name, byte* value, nuint* length, void* newValue, nuint newLength);
}
