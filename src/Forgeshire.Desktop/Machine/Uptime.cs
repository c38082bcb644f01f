using System.Diagnostics;

namespace Forgeshire.Desktop.Machine;

/// <summary>The time since the machine started, sleep included, which .NET's own clocks count only on Windows.</summary>
internal static class Uptime
{
    private const int LinuxBootTime = 7;
    private const int MacMonotonicRaw = 4;

    public static TimeSpan Read() =>
        OperatingSystem.IsLinux() ? Libc.ReadClock(LinuxBootTime)
        : OperatingSystem.IsMacOS() ? Libc.ReadClock(MacMonotonicRaw)
        : Stopwatch.GetElapsedTime(0);
}
