namespace Forgeshire.Engine.Hosting;

/// <summary>The clocks and language of the machine.</summary>
public interface IDevice
{
    /// <summary>The wall clock, which the player can set.</summary>
    DateTime UtcNow { get; }

    /// <summary>The time since the machine started, sleep included.</summary>
    TimeSpan Uptime { get; }

    /// <summary>A name that changes whenever the machine restarts, where the system has one.</summary>
    string? BootId { get; }

    /// <summary>The system's language as a tag such as "de" or "zh-TW".</summary>
    string Language { get; }
}
