using Forgeshire.Engine.Graphics;

namespace Forgeshire.Engine.Tiles;

/// <summary>A block of cells, from its south-west one.</summary>
public readonly record struct CellBounds(int X, int Y, int Width, int Height)
{
    public Cell Min => new(X, Y);

    /// <summary>The first cell beyond the block's north-east corner.</summary>
    public Cell Max => new(X + Width, Y + Height);

    /// <summary>The block with these two cells as opposite corners.</summary>
    public static CellBounds Spanning(Cell a, Cell b) =>
        new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Abs(a.X - b.X) + 1, Math.Abs(a.Y - b.Y) + 1);

    public static CellBounds Around(Cell centre, int distance) =>
        new(centre.X - distance, centre.Y - distance, 2 * distance + 1, 2 * distance + 1);

    public bool Contains(Cell cell) => cell.X >= X && cell.X < X + Width && cell.Y >= Y && cell.Y < Y + Height;

    /// <summary>The ground it covers, in world units.</summary>
    public Rect ToRect() => new(X, Y, Width, Height);

    public IEnumerable<Cell> Cells()
    {
        foreach (var cell in this)
        {
            yield return cell;
        }
    }

    /// <summary>Walks the cells column by column, without allocating.</summary>
    public Enumerator GetEnumerator() => new(this);

    /// <summary>The walk over a block.</summary>
    public struct Enumerator(CellBounds bounds)
    {
        private int _index = -1;

        public readonly Cell Current => new(bounds.X + _index / bounds.Height, bounds.Y + _index % bounds.Height);

        public bool MoveNext() => ++_index < bounds.Width * bounds.Height;
    }
}
