using Forgeshire.Engine.Physics;

namespace Forgeshire.Game.World.Areas;

/// <summary>The cells nearer to one island's outline than to any other. Together these leave no gap for fog to stay in.</summary>
public sealed class HomeWaters(Rect outline, IReadOnlyList<Rect> allOutlines, Rect world) : Shape(world)
{
    public override bool Contains(Vector2 point)
    {
        var centre = Cell.At(point).Centre;
        float own = Distance(outline, centre);
        for (int i = 0; i < allOutlines.Count; i++)
        {
            if (Distance(allOutlines[i], centre) < own)
            {
                return false;
            }
        }

        return Bounds.Contains(point);
    }

    private static float Distance(Rect rect, Vector2 point) =>
        Vector2.DistanceSquared(point, Vector2.Clamp(point, rect.Min, rect.Max));
}
