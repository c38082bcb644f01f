using Forgeshire.Engine.Input;

namespace Forgeshire.Game.World.Interaction;

/// <summary>Lets the player drag the map and zoom at the pointer, without ever leaving the islands.</summary>
/// <param name="land">
/// The islands' blocks of land. The view may show the sea past those beside it only as far as a margin, so that it follows
/// the archipelago's shape rather than the box round it.
/// </param>
public sealed class TouchCameraController(IReadOnlyList<Rect> land) : SceneObject
{
    public const float MinSize = 3;
    public const float MaxSize = 16;

    /// <summary>Open sea that shows past the outermost shore, in cells.</summary>
    public const float SeaMargin = 3;

    private readonly Rect[] _fences = [.. land.Select(block => block.Inflate(SeaMargin))];
    private readonly Rect _fence = land.Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)))
        .Inflate(SeaMargin);

    private const float ZoomPerNotch = 1.18f;
    private const float ZoomSharpness = 18;
    private const float SettleSharpness = 10;

    private float? _targetSize;
    private Vector2 _zoomPivot;
    private Vector2 _screenSize;

    /// <summary>Where the player's last move left the view, while that may be past the fences.</summary>
    private Vector2? _settling;

    private Camera Camera => Context.Camera;

    protected override void OnEnabled()
    {
        _targetSize = null;
        ListenWhileEnabled(Context.Input.Dragged, Pan);
        ListenWhileEnabled(Context.Input.Wheeled, wheel => Zoom(wheel, MathF.Pow(ZoomPerNotch, wheel.Amount)));
        ListenWhileEnabled(Context.Input.Pinched, pinch => Zoom(pinch, pinch.Amount));
    }

    /// <summary>
    /// The nearest point to look at from which the view stays inside the fences of the islands beside it; along a side that
    /// the view outgrows, the middle of those fences. A view that is outside already, <paramref name="now"/>, may stay but
    /// not stray farther; without it, the view is brought inside.
    /// </summary>
    private Vector2 Fenced(Vector2 wanted, Vector2? now = null)
    {
        var half = Camera.WorldBounds.Size / 2;
        var (x, y) = (wanted.X, wanted.Y);

        // Each axis is fenced by the islands that the view meets along the other, which the first pass may have moved.
        for (int pass = 0; pass < 2; pass++)
        {
            var rows = FenceAlong(y - half.Y, y + half.Y, across: false);
            x = Between(wanted.X, now?.X, rows.X + half.X, rows.Max.X - half.X, rows.Centre.X);
            var columns = FenceAlong(x - half.X, x + half.X, across: true);
            y = Between(wanted.Y, now?.Y, columns.Y + half.Y, columns.Max.Y - half.Y, columns.Centre.Y);
        }

        return new Vector2(x, y);

        static float Between(float wanted, float? now, float least, float most, float middle) =>
            least > most ? middle : Math.Clamp(wanted, Math.Min(least, now ?? least), Math.Max(most, now ?? most));
    }

    /// <summary>
    /// The box round the fences that meet a band of rows (or of columns, <paramref name="across"/>), or round them all if
    /// none does.
    /// </summary>
    private Rect FenceAlong(float from, float to, bool across)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var fence in _fences)
        {
            var (least, most) = across ? (fence.X, fence.Max.X) : (fence.Y, fence.Max.Y);
            if (least < to && most > from)
            {
                (min, max) = (Vector2.Min(min, fence.Min), Vector2.Max(max, fence.Max));
            }
        }

        return min.X <= max.X ? Rect.Between(min, max) : _fence;
    }

    protected override void OnFrame()
    {
        // A window that grows sees farther, which may be past the fence.
        if (_screenSize != Context.Screen.Size)
        {
            (_screenSize, Camera.Position) = (Context.Screen.Size, Fenced(Camera.Position));
        }

        if (_targetSize is { } target)
        {
            var pivot = Camera.ScreenToWorld(_zoomPivot);
            Camera.Size = float.Lerp(target, Camera.Size, MathF.Exp(-ZoomSharpness * (float)Context.Time.RealDelta));
            if (Math.Abs(Camera.Size - target) < 0.005f)
            {
                (Camera.Size, _targetSize) = (target, null);
            }

            MoveTo(Camera.Position + pivot - Camera.ScreenToWorld(_zoomPivot));
        }

        // A view that the player has left past the fences, as the islands beside it change, eases back inside rather than
        // jump there. One placed by anything else, a glide or the start, is left where it is.
        if (_settling != Camera.Position)
        {
            _settling = null;
            return;
        }

        var inside = Fenced(Camera.Position);
        float left = MathF.Exp(-SettleSharpness * (float)Context.Time.RealDelta);
        bool isInside = Vector2.DistanceSquared(inside, Camera.Position) < 1e-6f;
        Camera.Position = isInside ? inside : Vector2.Lerp(inside, Camera.Position, left);
        _settling = isInside ? null : Camera.Position;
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

    private void MoveBy(Vector2 offset) => MoveTo(Camera.Position + offset);

    private void MoveTo(Vector2 wanted) => _settling = Camera.Position = Fenced(wanted, Camera.Position);
}
