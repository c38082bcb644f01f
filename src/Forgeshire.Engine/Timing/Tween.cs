using Forgeshire.Engine.Scenes;

namespace Forgeshire.Engine.Timing;

/// <summary>Moves a value from 0 to 1 along an ease, and ends when its object is destroyed.</summary>
public sealed class Tween : Job
{
    private readonly double _seconds;
    private readonly Ease _ease;
    private readonly Action<float> _apply;
    private Action? _completed;
    private double _elapsed;
    private int _legs = 1;
    private int _direction = 1;
    private bool _inRealTime;

    internal Tween(SceneObject owner, double seconds, Ease ease, Action<float> apply) : base(owner) =>
        (_seconds, _ease, _apply) = (seconds, ease, apply);

    private protected override bool IsOwnerAlive => !Owner.IsDestroyed;

    /// <summary>Plays to the end and then back to the start, taking twice the time.</summary>
    public Tween ThereAndBack()
    {
        _legs = 2;
        return this;
    }

    /// <summary>Keeps moving while game time stands still.</summary>
    public Tween InRealTime()
    {
        _inRealTime = true;
        return this;
    }

    public Tween Then(Action completed)
    {
        _completed = completed;
        return this;
    }

    /// <summary>Turns round where it is; it completes on reaching its start.</summary>
    public void PlayBackwards() => _direction = -1;

    internal override void Advance(FrameClock time)
    {
        double end = _seconds * _legs;
        _elapsed = Math.Clamp(_elapsed + _direction * (_inRealTime ? time.RealDelta : time.Delta), 0, end);
        double progress = _seconds > 0 ? _elapsed / _seconds : _legs;
        _apply(_ease.At((float)(progress > 1 ? 2 - progress : progress)));

        if (_elapsed == (_direction > 0 ? end : 0))
        {
            Stop();
            _completed?.Invoke();
        }
    }
}
