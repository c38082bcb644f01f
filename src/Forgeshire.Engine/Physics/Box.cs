/*
 * Tests points against a rectangle that fills its bounds, making Overlaps exact.
 */
using Forgeshire.Engine.Graphics;

namespace Forgeshire.Engine.Physics;

/// <summary>An upright rectangle.</summary>
public sealed class Box(Rect rect) : Shape(rect)
{
    public override bool Contains(Vector2 point) => Bounds.Contains(point);
}
