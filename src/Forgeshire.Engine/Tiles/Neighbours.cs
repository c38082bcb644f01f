/*
 * Tells which of the eight cells around a cell pass a test, as flags combined in one value.
 */
namespace Forgeshire.Engine.Tiles;

/// <summary>Some of the eight cells around a cell.</summary>
[Flags]
public enum Neighbours
{
    None = 0,
    North = 1,
    East = 2,
    South = 4,
    West = 8,
    NorthEast = 16,
    SouthEast = 32,
    SouthWest = 64,
    NorthWest = 128,
    Sides = North | East | South | West,
    All = 255,
}

/// <summary>Looks round a cell.</summary>
public static class Neighbourhood
{
    /// <summary>
    /// The order must match the flags, as step i sets bit 1 &lt;&lt; i: (0, -1) at index 2 gives 4,
    /// which is South.
    /// </summary>
    private static readonly (int X, int Y)[] Steps = [(0, 1), (1, 0), (0, -1), (-1, 0), (1, 1), (1, -1), (-1, -1), (-1, 1)];

    public static Neighbours NeighboursWhere(this Cell cell, Func<Cell, bool> test)
    {
        int found = 0;
        for (int i = 0; i < Steps.Length; i++)
        {
            found |= test(cell.Offset(Steps[i].X, Steps[i].Y)) ? 1 << i : 0;
        }

        return (Neighbours)found;
    }
}
