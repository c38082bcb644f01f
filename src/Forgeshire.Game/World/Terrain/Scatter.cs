namespace Forgeshire.Game.World.Terrain;

/// <summary>Irregular values that are always the same for a cell.</summary>
internal static class Scatter
{
    public static float Between(this Cell cell, float min, float max, int salt) =>
        float.Lerp(min, max, cell.Hash(salt) % 1024 / 1023f);

    public static Vector2 Jitter(this Cell cell, float reach, int salt) =>
        new(cell.Between(-reach, reach, salt), cell.Between(-reach, reach, salt + 100));

    public static bool OneIn(this Cell cell, int count, int salt) => cell.Hash(salt) % count == 0;

    public static T Pick<T>(this Cell cell, IReadOnlyList<T> items, int salt) => items[cell.Hash(salt) % items.Count];

    /// <summary>Swings between -1 and 1 once in a period, each cell in its own phase.</summary>
    public static float Swing(this Cell cell, double now, double period) =>
        (float)Math.Sin((now / period + cell.Between(0, 1, 7)) * Math.Tau);

    /// <summary>Where a world point lies on the canvas of an object at the origin.</summary>
    public static Vector2 OnCanvas(this Vector2 world) => new Vector2(world.X, -world.Y) * WorldObject.PixelsPerUnit;

    /// <summary>A point as it is written in an SVG path.</summary>
    public static string ToPath(this Vector2 point) => FormattableString.Invariant($" {point.X} {point.Y}");
}
