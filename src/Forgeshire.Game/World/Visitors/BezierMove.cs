namespace Forgeshire.Game.World.Visitors;

/// <summary>Movement along a quadratic curve from p0 to p2, drawn towards p1.</summary>
public static class BezierMove
{
    private const int Steps = 10;
    private const float Near = 2;

    public static Vector2 PointAt(Vector2 p0, Vector2 p1, Vector2 p2, float t) =>
        Vector2.Lerp(Vector2.Lerp(p0, p1, t), Vector2.Lerp(p1, p2, t), t);

    /// <summary>Puts an object on the curve, and gives the direction that it should face there.</summary>
    [KeptUncalled("moves along a curve; visitors walk straight")]
    public static Vector2 Move(WorldObject mover, Vector2 p0, Vector2 p1, Vector2 p2, float t)
    {
        mover.Position = PointAt(p0, p1, p2, t);
        return PointAt(p0, p1, p2, t + 1f / Steps) - mover.Position;
    }

    [KeptUncalled("moves along a curve; visitors walk straight")]
    public static float Length(Vector2 p0, Vector2 p1, Vector2 p2) => Enumerable.Range(0, Steps)
        .Sum(step => Vector2.Distance(PointAt(p0, p1, p2, (float)step / Steps), PointAt(p0, p1, p2, (step + 1f) / Steps)));

    [KeptUncalled("moves along a curve; visitors walk straight")]
    public static bool IsAtStart(Vector2 position, Vector2 start) => Vector2.Distance(position, start) < Near;

    /// <summary>A point a short way from p1 towards a destination, and never beyond it.</summary>
    [KeptUncalled("moves along a curve; visitors walk straight")]
    public static Vector2 ControlPoint(Vector2 p1, Vector2 destination) =>
        Vector2.Lerp(p1, destination, Near / Math.Max(Near, Vector2.Distance(p1, destination)));
}
