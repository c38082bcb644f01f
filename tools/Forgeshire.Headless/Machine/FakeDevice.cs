/*
 * Stands in for the system clocks: Pass moves wall time and uptime together, while Reboot restarts
 * only the uptime and leaves the wall time alone.
 */
using Forgeshire.Engine.Hosting;

namespace Forgeshire.Headless;

/// <summary>A machine whose clocks move only when told to.</summary>
public sealed class FakeDevice : IDevice
{
    private int _boots;

    public DateTime UtcNow { get; set; } = new(2026, 3, 1, 9, 0, 0, DateTimeKind.Utc);
    public TimeSpan Uptime { get; set; } = TimeSpan.FromHours(1);
    public string? BootId { get; set; } = "boot-0";
    public string Language { get; set; } = "en";

    public void Pass(TimeSpan time)
    {
        UtcNow += time;
        Uptime += time;
    }

    public void Reboot()
    {
        Uptime = TimeSpan.Zero;
        // A null id stays null; otherwise the first reboot gives "boot-1".
        BootId = BootId is null ? null : $"boot-{++_boots}";
    }
}
