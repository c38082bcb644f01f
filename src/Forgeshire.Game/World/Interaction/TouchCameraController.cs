using Forgeshire.Engine.Input;

namespace Forgeshire.Game.World.Interaction;

/// <summary>Lets the player drag the map and zoom at the pointer, without ever leaving the islands.</summary>
/// <param name="land">What must stay in reach: the view may show the sea round it only as far as a margin.</param>
public sealed class TouchCameraController(Rect land) : SceneObject
{
    public const float MinSize = 3;
    public const float MaxSize = 16;

    /// <summary>Open sea that shows past the outermost shore, in cells.</summary>
    public const float SeaMargin = 3;

    private readonly Rect _fence = land.Inflate(SeaMargin);

    private const float ZoomPerNotch = 1.18f;
    private const float ZoomSharpness = 18;

    private float? _targetSize;
    private Vector2 _zoomPivot;
    private Vector2 _screenSize;

    private Camera Camera => Context.Camera;

    protected override void OnEnabled()
    {
        _targetSize = null;
        ListenWhileEnabled(Context.Input.Dragged, Pan);
        ListenWhileEnabled(Context.Input.Wheeled, wheel => Zoom(wheel, MathF.Pow(ZoomPerNotch, wheel.Amount)));
        ListenWhileEnabled(Context.Input.Pinched, pinch => Zoom(pinch, pinch.Amount));
    }

    /// <summary>
    /// The nearest point to look at from which the view stays inside the fence; along a side that the view outgrows, the
    /// middle of the fence. A view that is outside already, where a glide has taken it, may stay but not stray farther.
    /// </summary>
    private Vector2 Fenced(Vector2 wanted, Vector2 now)
    {
        var half = Camera.WorldBounds.Size / 2;
        var (least, most) = (_fence.Min + half, _fence.Max - half);
        return new Vector2(
            Between(wanted.X, now.X, least.X, most.X, _fence.Centre.X),
            Between(wanted.Y, now.Y, least.Y, most.Y, _fence.Centre.Y));

        static float Between(float wanted, float now, float least, float most, float middle) =>
            least <= most ? Math.Clamp(wanted, Math.Min(least, now), Math.Max(most, now)) : middle;
    }

    protected override void OnFrame()
    {
        // A window that grows sees farther, which may be past the fence.
        if (_screenSize != Context.Screen.Size)
        {
            (_screenSize, Camera.Position) = (Context.Screen.Size, Fenced(Camera.Position, _fence.Centre));
        }

        if (_targetSize is not { } target)
        {
            return;
        }

        var pivot = Camera.ScreenToWorld(_zoomPivot);
        Camera.Size = float.Lerp(target, Camera.Size, MathF.Exp(-ZoomSharpness * (float)Context.Time.RealDelta));
        if (Math.Abs(Camera.Size - target) < 0.005f)
        {
            (Camera.Size, _targetSize) = (target, null);
        }

        // A view that grows is pushed back inside, or zooming out would look past the islands.
        var moved = Camera.Position + pivot - Camera.ScreenToWorld(_zoomPivot);
        Camera.Position = Fenced(moved, _fence.Centre);
    }

    private void Pan(Gesture drag)
    {
        if (!drag.IsOverUI)
        {
            MoveBy(Camera.ScreenToWorld(drag.Position - drag.Delta) - Camera.ScreenToWorld(drag.Position));
        }
    }

    private void Zoom(Gesture gesture, float factor)
    {
        if (!gesture.IsOverUI && factor > 0)
        {
            _targetSize = Math.Clamp((_targetSize ?? Camera.Size) / factor, MinSize, MaxSize);
            _zoomPivot = gesture.Position;
        }
    }

    private void MoveBy(Vector2 offset) => Camera.Position = Fenced(Camera.Position + offset, Camera.Position);
}
