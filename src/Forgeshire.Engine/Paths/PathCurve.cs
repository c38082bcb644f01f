using Forgeshire.Engine.Graphics;

namespace Forgeshire.Engine.Paths;

/// <summary>A smooth line through two or more waypoints, measured so that it can be travelled at an even speed.</summary>
public sealed class PathCurve
{
    private const int StepsPerLeg = 16;

    private readonly Vector2[] _points;
    private readonly float[] _distances;

    public PathCurve(IReadOnlyList<Vector2> waypoints)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(waypoints.Count, 2);
        _points = [.. Enumerable.Range(0, (waypoints.Count - 1) * StepsPerLeg + 1).Select(step => Sample(waypoints, step))];
        _distances = new float[_points.Length];
        for (int i = 1; i < _points.Length; i++)
        {
            _distances[i] = _distances[i - 1] + Vector2.Distance(_points[i - 1], _points[i]);
        }
    }

    public float Length => _distances[^1];
    public Vector2 Start => _points[0];
    public Vector2 End => _points[^1];

    /// <summary>The corners of the many short lines that make up the curve.</summary>
    public IReadOnlyList<Vector2> Points => _points;

    /// <summary>The smallest rectangle that holds all the given curves.</summary>
    public static Rect BoundsOf(IEnumerable<PathCurve> curves)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var curve in curves)
        {
            foreach (var point in curve._points)
            {
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }

        return Rect.Between(min, max);
    }

    /// <summary>The point so far along the curve. It stops at either end.</summary>
    public Vector2 PointAt(float distance)
    {
        int found = Array.BinarySearch(_distances, Math.Clamp(distance, 0, Length));
        if (found >= 0)
        {
            return _points[found];
        }

        var (from, to) = (~found - 1, ~found);
        return Vector2.Lerp(_points[from], _points[to], (distance - _distances[from]) / (_distances[to] - _distances[from]));
    }

    // A Catmull-Rom spline, with the end waypoints standing in for their missing neighbours.
    private static Vector2 Sample(IReadOnlyList<Vector2> waypoints, int step)
    {
        Vector2 Near(int offset) => waypoints[Math.Clamp(step / StepsPerLeg + offset, 0, waypoints.Count - 1)];

        var (a, b, c, d) = (Near(-1), Near(0), Near(1), Near(2));
        float t = step % StepsPerLeg / (float)StepsPerLeg;
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
