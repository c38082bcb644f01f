namespace Forgeshire.Game.World.Terrain;

/// <summary>Makes the sprites that code paints for the map: 64 brush pixels to a cell, from the sprite's centre.</summary>
internal static class MapArt
{
    public const float CellSize = 64;

    /// <summary>Sprite pixels to one of the brush's.</summary>
    public const float Scale = WorldObject.PixelsPerUnit / CellSize;

    public static Sprite Sprite(float width, float height, Action<Brush> paint) =>
        new PaintedSprite(new Vector2(width, height) * Scale, canvas =>
        {
            canvas.Save();
            canvas.Scale(Scale);
            canvas.Translate(width / 2, height / 2);
            paint(new Brush(canvas));
            canvas.Restore();
        });

    public static Sprite Tile(Action<Brush> paint) => Sprite(CellSize, CellSize, paint);
}
