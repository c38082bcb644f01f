using Forgeshire.Engine.Graphics;

namespace Forgeshire.Engine.Physics;

/// <summary>A rectangle that roams within a range. It is filed under all of that range, so moving it costs nothing.</summary>
public sealed class MovingBox(Rect range, Func<Rect?> current) : Shape(range)
{
    public override bool Contains(Vector2 point) => current()?.Contains(point) ?? false;
}
