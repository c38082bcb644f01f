/*
 * Gathers a block of cells into one SetTiles call, so that each sprite is worked out once and not
 * after every cell.
 */
namespace Forgeshire.Engine.Tiles;

/// <summary>Paints and clears blocks of a tilemap, both corners included.</summary>
public static class TilemapExtensions
{
    public static void BoxFill(this Tilemap tilemap, RuleTile? tile, Cell start, Cell end)
    {
        List<(Cell, RuleTile?)> tiles = [];
        foreach (var cell in CellBounds.Spanning(start, end))
        {
            tiles.Add((cell, tile));
        }

        tilemap.SetTiles(tiles);
    }

    public static void BoxClear(this Tilemap tilemap, Cell start, Cell end) => tilemap.BoxFill(null, start, end);

    public static void ClearTilemap(this Tilemap tilemap)
    {
        if (tilemap.Cells.Count > 0)
        {
            // Bounds.Max lies one past the last tile, but BoxFill includes its end: tiles at 0 to
            // 4 give 5, moved back to 4.
            tilemap.BoxClear(tilemap.Bounds.Min, tilemap.Bounds.Max.Offset(-1, -1));
        }
    }
}
