/*
 * Holds what the game asks about the machine. The boot id and the language are read once, at
 * construction, while Uptime and UtcNow change only in ReadClocks. SinceReading alone compares
 * against the running clock, which lets Lifecycle notice a sleep before it moves the clocks on.
 */
using Forgeshire.Engine.Hosting;

namespace Forgeshire.Desktop.Machine;

/// <summary>This machine. Its clocks stand still between readings, so a frame or a pause happens at one moment.</summary>
internal sealed class Device(Func<TimeSpan> uptime) : IDevice
{
    private const string BootIdFile = "/proc/sys/kernel/random/boot_id";

    public DateTime UtcNow { get; private set; } = DateTime.UtcNow;

    public TimeSpan Uptime { get; private set; } = uptime();

    public string? BootId { get; } = ReadBootId();

    public string Language { get; } = ReadLanguage();

    public TimeSpan SinceReading => uptime() - Uptime;

    /// <summary>Brings the clocks up to date, and returns how far they moved.</summary>
    public TimeSpan ReadClocks()
    {
        var before = Uptime;
        (Uptime, UtcNow) = (uptime(), DateTime.UtcNow);
        // Lifecycle uses this as the length of the next step, so time between two readings is
        // counted once.
        return Uptime - before;
    }

    private static string? ReadBootId()
    {
        try
        {
            return OperatingSystem.IsLinux() ? File.ReadAllText(BootIdFile).Trim()
                : OperatingSystem.IsMacOS() ? Libc.SystemText("kern.bootsessionuuid")
                : OperatingSystem.IsWindows() ? Microsoft.Win32.Registry.GetValue(
                    @"HKEY_LOCAL_MACHINE\SYSTEM\CurrentControlSet\Control\Session Manager\Memory Management\PrefetchParameters",
                    "BootId", null)?.ToString()
                : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or System.Security.SecurityException)
        {
            // An id that cannot be read is treated like a system that has none.
            return null;
        }
    }

    private static unsafe string ReadLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        string? language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        string? country = count > 0 ? PtrToStringUTF8(locales[0]->country) : null;
        // Both texts have been copied into .NET strings by now, so the list can go.
        SDL_free(locales);
        // "pt" with "BR" gives "pt-BR", "pt" alone stays "pt", and no locale at all gives "en".
        return language is null ? "en" : country is null ? language : $"{language}-{country}";
    }
}
