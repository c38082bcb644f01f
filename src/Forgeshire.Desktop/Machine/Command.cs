using System.ComponentModel;
using System.Diagnostics;

namespace Forgeshire.Desktop.Machine;

/// <summary>Runs one of the system's programs. No shell comes between, so an argument is only ever an argument.</summary>
internal static class Command
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    /// <summary>What the program printed, or null when it is missing, fails or hangs.</summary>
    public static string? Run(string[] line)
    {
        try
        {
            var start = new ProcessStartInfo(line[0], line[1..]) { RedirectStandardOutput = true, RedirectStandardError = true };
            using var process = Process.Start(start)!;
            if (!process.WaitForExit(Patience))
            {
                process.Kill();
                return null;
            }

            return process.ExitCode == 0 ? process.StandardOutput.ReadToEnd() : null;
        }
        catch (Win32Exception)
        {
            return null;
        }
    }
}
