using Forgeshire.Engine.Scenes;

namespace Forgeshire.Engine.Timing;

/// <summary>A script that runs from wait to wait, and ends when its object is disabled or destroyed.</summary>
public sealed class Routine : Job
{
    private readonly Stack<IEnumerator<Wait>> _scripts = new(1);
    private readonly int _timesDisabled;
    private Wait _wait;
    private double _due;
    private long _lastFrame = -1;

    internal Routine(SceneObject owner, IEnumerator<Wait> script) : base(owner)
    {
        _scripts.Push(script);
        _timesDisabled = owner.TimesDisabled;
    }

    private protected override bool IsOwnerAlive =>
        Owner is { IsEnabled: true, IsDestroyed: false } && Owner.TimesDisabled == _timesDisabled;

    internal override void Advance(FrameClock time)
    {
        if (_lastFrame == time.Frame || !IsDue(time))
        {
            return;
        }

        _lastFrame = time.Frame;
        while (IsRunning && _scripts.TryPeek(out var script))
        {
            if (!script.MoveNext())
            {
                _scripts.Pop();
            }
            else if (Begin(script.Current, time))
            {
                return;
            }
        }

        Stop();
    }

    private bool IsDue(FrameClock time) =>
        _wait.Subject is Func<bool> condition ? condition() : Reading(time, _wait.Kind) >= _due;

    /// <summary>Starts a wait, and tells whether there is anything to wait for.</summary>
    private bool Begin(Wait wait, FrameClock time)
    {
        if (wait.Subject is IEnumerator<Wait> inner)
        {
            _scripts.Push(inner);
            return false;
        }

        if (wait.Subject is Func<bool> condition && condition())
        {
            return false;
        }

        // A repeated wait counts from when the last one was due, not from the frame that noticed, so it doesn't drift.
        _due = (wait == _wait ? _due : Reading(time, wait.Kind)) + wait.Amount;
        _wait = wait;
        return true;
    }

    private static double Reading(FrameClock time, WaitKind kind) => kind switch
    {
        WaitKind.Seconds => time.Now,
        WaitKind.RealSeconds => time.RealNow,
        _ => time.Frame,
    };
}
