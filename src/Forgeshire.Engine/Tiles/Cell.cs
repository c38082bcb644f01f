namespace Forgeshire.Engine.Tiles;

/// <summary>A square of the map, one world unit wide; y points north.</summary>
public readonly record struct Cell(int X, int Y)
{
    /// <summary>The world position of its south-west corner.</summary>
    public Vector2 Corner => new(X, Y);

    public Vector2 Centre => new(X + 0.5f, Y + 0.5f);

    public static Cell At(Vector2 world) => new((int)MathF.Floor(world.X), (int)MathF.Floor(world.Y));

    public Cell Offset(int dx, int dy) => new(X + dx, Y + dy);

    /// <summary>The four cells that share an edge with it.</summary>
    public Cell[] Sides() => [Offset(1, 0), Offset(-1, 0), Offset(0, 1), Offset(0, -1)];

    /// <summary>A number that looks random but is always the same for a cell: for picking variants and phases.</summary>
    public int Hash(int salt = 0)
    {
        uint hash = (uint)X * 0x9E3779B1 ^ (uint)Y * 0x85EBCA77 ^ (uint)salt * 0xC2B2AE3D;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        return (int)((hash ^ hash >> 15) >> 1);
    }

    public override string ToString() => $"({X}, {Y})";
}
