namespace Forgeshire.Game.World.Terrain;

/// <summary>A sprite laid on the map, with its place on the canvas worked out beforehand.</summary>
internal readonly record struct Patch(Cell Cell, Sprite Sprite, Rect Rect, Color Tint)
{
    public static Patch OnCorner(Cell corner, Sprite sprite, float drop = 0) => Around(corner, corner.Corner, sprite, drop);

    public static Patch OnCell(Cell cell, Sprite sprite) => Around(cell, cell.Centre, sprite, 0);

    private static Patch Around(Cell cell, Vector2 point, Sprite sprite, float drop) =>
        new(cell, sprite, Rect.Around(point.OnCanvas() + new Vector2(0, drop * MapArt.Scale), sprite.Size), Color.White);
}
