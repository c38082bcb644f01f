namespace Forgeshire.Game.Services.Haptics;

/// <summary>A device that can be felt.</summary>
public interface IHaptics
{
    void Pulse(HapticPulse pulse);
}

/// <summary>The pulses that patterns are made of.</summary>
public enum HapticPulse
{
    Selection,
    Warning,
    MediumImpact,
}

/// <summary>A device that keeps still, as a desktop does.</summary>
public sealed class NoHaptics : IHaptics
{
    public void Pulse(HapticPulse pulse) { }
}
