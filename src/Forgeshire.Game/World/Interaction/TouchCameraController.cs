using Forgeshire.Engine.Input;

namespace Forgeshire.Game.World.Interaction;

/// <summary>Lets the player drag the map and zoom at the pointer, without ever leaving it.</summary>
public sealed class TouchCameraController(Rect bounds) : SceneObject
{
    public const float MinSize = 3;
    public const float MaxSize = 16;

    private const float ZoomPerNotch = 1.18f;
    private const float ZoomSharpness = 18;

    private float? _targetSize;
    private Vector2 _zoomPivot;

    private Camera Camera => Context.Camera;

    protected override void OnEnabled()
    {
        _targetSize = null;
        ListenWhileEnabled(Context.Input.Dragged, Pan);
        ListenWhileEnabled(Context.Input.Wheeled, wheel => Zoom(wheel, MathF.Pow(ZoomPerNotch, wheel.Amount)));
        ListenWhileEnabled(Context.Input.Pinched, pinch => Zoom(pinch, pinch.Amount));
    }

    protected override void OnFrame()
    {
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

        MoveBy(pivot - Camera.ScreenToWorld(_zoomPivot));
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

    private void MoveBy(Vector2 offset) => Camera.Position = Vector2.Clamp(Camera.Position + offset, bounds.Min, bounds.Max);
}
