using Forgeshire.Engine.Graphics;

namespace Forgeshire.Engine.Physics;

/// <summary>A region of the map, in world units.</summary>
public abstract class Shape(Rect bounds)
{
    public Rect Bounds => bounds;

    public abstract bool Contains(Vector2 point);

    /// <summary>Whether a circle touches the shape's bounds.</summary>
    public bool Overlaps(Vector2 centre, float radius) =>
        Vector2.DistanceSquared(centre, Vector2.Clamp(centre, bounds.Min, bounds.Max)) <= radius * radius;
}
