namespace Forgeshire.Game.World.Areas;

/// <summary>Keeps a dark copy of the fog lying on the water beneath it.</summary>
public sealed class CloudsShadowHelper(Tilemap fog, int shadowSortOrder) : SceneObject
{
    private static readonly Vector2 Offset = new(-0.5f, 0.5f);

    // Faint, because the puffs along the fog's edge overlap several times.
    private static readonly Color Shade = Color.Hex(0x123F6B, 0.07f);

    private FogTilemap? _shadow;

    public void SetupShadow()
    {
        _shadow?.DestroyObject();
        _shadow = Add(new FogTilemap { Position = Offset, Layer = shadowSortOrder, Tint = Shade });
        _shadow.SetTiles(fog.Cells.Select(cell => (cell, fog.GetTile(cell))));
    }
}
