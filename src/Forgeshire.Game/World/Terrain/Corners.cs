namespace Forgeshire.Game.World.Terrain;

/// <summary>Looks round the corners of the grid. A corner goes by the name of the cell to its north-east.</summary>
internal static class Corners
{
    /// <summary>In the order of <see cref="Quarters"/>.</summary>
    public static Cell[] CellsRound(this Cell corner) =>
        [corner.Offset(0, -1), corner.Offset(-1, -1), corner.Offset(-1, 0), corner];

    public static Quarters QuartersWhere(this Cell corner, Func<Cell, bool> test)
    {
        var found = Quarters.None;
        var cells = corner.CellsRound();
        for (int i = 0; i < cells.Length; i++)
        {
            found |= test(cells[i]) ? (Quarters)(1 << i) : Quarters.None;
        }

        return found;
    }

    public static IEnumerable<Cell> Of(IEnumerable<Cell> cells) =>
        cells.SelectMany(cell => cell.Offset(1, 1).CellsRound()).Distinct();

    public static Quarters Turned(this Quarters quarters, int turns) =>
        (Quarters)((int)quarters << turns | (int)quarters >> 4 - turns) & Quarters.All;

    /// <summary>A point of a sprite after some clockwise quarter turns about its centre.</summary>
    public static Vector2 Turned(this Vector2 point, int turns) =>
        turns == 0 ? point : new Vector2(-point.Y, point.X).Turned(turns - 1);
}
