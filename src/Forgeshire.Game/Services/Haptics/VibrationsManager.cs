namespace Forgeshire.Game.Services.Haptics;

/// <summary>Plays the five haptic patterns, throttled so that a burst of taps doesn't stack them.</summary>
public sealed class VibrationsManager(IHaptics device, SettingSO vibrations) : SceneObject
{
    private const double MinInterval = 0.05;

    private double _lastTime;

    public void SimpleTouch() => Play(HapticPulse.Selection);

    public void Wrong() => Play(HapticPulse.Warning);

    public void Delete() => Play(HapticPulse.MediumImpact);

    public void Success() => Play(HapticPulse.Selection, times: 2, gap: 0.12);

    public void Collect() => Play(HapticPulse.Selection, times: 3, gap: 0.08);

    /// <summary>The throttle: tells whether a pattern may play now, and if so counts it as played.</summary>
    public bool CanPlay()
    {
        if (Context.Time.Now < _lastTime + MinInterval)
        {
            return false;
        }

        _lastTime = Context.Time.Now;
        return true;
    }

    protected override void OnCreated() => KeepAsTheOnly<VibrationsManager>();

    private void Play(HapticPulse pulse, int times = 1, double gap = 0)
    {
        if (CanPlay() && vibrations.Value)
        {
            Start(Pulses(pulse, times, gap));
        }
    }

    private IEnumerator<Wait> Pulses(HapticPulse pulse, int times, double gap)
    {
        for (int i = 0; i < times; i++)
        {
            device.Pulse(pulse);
            yield return Wait.Seconds(gap);
        }
    }
}

/// <summary>The short way to the haptic patterns.</summary>
public static class HapticsAccess
{
    extension(Context context)
    {
        public VibrationsManager? Haptics => context.Find<VibrationsManager>();
    }
}
