using Forgeshire.Game.Services.Haptics;

namespace Forgeshire.Headless;

/// <summary>Keeps the haptic pulses, oldest first.</summary>
public sealed class RecordingHaptics : IHaptics
{
    public List<HapticPulse> Pulses { get; } = [];

    public void Pulse(HapticPulse pulse) => Pulses.Add(pulse);
}
