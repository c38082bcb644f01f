using Forgeshire.Engine.Timing;
using Forgeshire.Engine.Widgets;

namespace Forgeshire.Engine.Views;

/// <summary>
/// A part of the interface that comes and goes with an animation; it starts hidden. A flow node shows the one of its name.
/// Its objects are enabled by <see cref="Show"/> and disabled by <see cref="Hide"/> at once: only their picture fades out.
/// So closing takes effect on the click, and every showing runs the enable hooks afresh.
/// </summary>
public class View : Widget
{
    private readonly ViewMotion _motion;
    private Tween? _tween;
    private ViewLooper? _looper;

    public View(string name, ViewMotion? motion = null) => (Name, _motion, Active) = (name, motion ?? ViewMotion.Fade, false);

    /// <summary>Raised as it starts to show, once its objects are enabled.</summary>
    public Signal Shown { get; } = new();

    /// <summary>Raised as it starts to hide, once its objects are disabled.</summary>
    public Signal Hidden { get; } = new();

    /// <summary>
    /// While it is visible, the back key calls this instead of closing a node: for views outside the flow graph.
    /// </summary>
    public Action? BackKey { get; set; }

    public bool IsVisible => Active;
    public bool IsHiding { get; private set; }
    public bool IsHidden => !IsShown;
    public bool IsMoving => _tween is { IsRunning: true };

    public sealed override bool IsShown => Active || IsHiding;

    /// <summary>Shows it; before it is in a scene, that makes it start visible.</summary>
    public void Show()
    {
        if (IsVisible)
        {
            return;
        }

        IsHiding = false;
        if (IsCreated)
        {
            Enter(0);
            Play(_motion.ShowSeconds, Enter);
        }

        Active = true;
        if (IsVisible)
        {
            Shown.Raise();
        }
    }

    public void Hide()
    {
        if (!IsVisible)
        {
            return;
        }

        IsHiding = IsEnabled;
        if (IsHiding)
        {
            float from = Opacity;
            Play(_motion.HideSeconds, progress => Opacity = from * (1 - progress)).Then(() =>
            {
                IsHiding = false;
                ShownChanged();
            });
        }

        Active = false;
        Hidden.Raise();
    }

    /// <summary>Starts an animation that repeats from now on, whenever the view is visible.</summary>
    public void StartLoop(ViewLoop loop) => _looper ??= Add(new ViewLooper(this, loop));

    // A click on a panel that is fading away does nothing, but it doesn't fall through to the map either.
    internal sealed override Widget? Hit(Vector2 point) => base.Hit(point) is { } hit ? IsHiding ? this : hit : null;

    private protected sealed override void OnEnteredScene() => Context.Find<FlowController>()?.Register(this);

    private Tween Play(double seconds, Action<float> apply)
    {
        _tween?.Stop();
        return _tween = Animate(seconds, Ease.Linear, apply).InRealTime();
    }

    private void Enter(float progress)
    {
        float eased = progress < 1 ? _motion.Ease.At(progress) : 1;
        Opacity = Math.Min(progress * 2, 1);
        Scale = new Vector2(float.Lerp(_motion.FromScale, 1, eased));
        Offset = _motion.FromOffset * (1 - eased);
    }
}
