using Forgeshire.Engine.Graphics;

namespace Forgeshire.Engine.Physics;

/// <summary>A closed outline. Of two that share an edge, only one holds the points on it.</summary>
public sealed class Polygon(IReadOnlyList<Vector2> points)
    : Shape(Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max)))
{
    public override bool Contains(Vector2 point)
    {
        bool inside = false;
        for (int i = 0, j = points.Count - 1; i < points.Count; j = i++)
        {
            // Always from the lower end, so that a neighbour running the other way rounds alike.
            var (a, b) = points[i].Y < points[j].Y ? (points[i], points[j]) : (points[j], points[i]);
            inside ^= a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y);
        }

        return inside;
    }
}
