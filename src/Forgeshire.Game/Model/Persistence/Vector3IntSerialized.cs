namespace Forgeshire.Game.Model.Persistence;

/// <summary>A map cell as a save holds it. The map is flat, so Z is always 0.</summary>
public readonly record struct Vector3IntSerialized(int X, int Y, int Z)
{
    public static Vector3IntSerialized From(Cell cell) => new(cell.X, cell.Y, 0);

    public Cell ToCell() => new(X, Y);
}
