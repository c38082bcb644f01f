namespace Forgeshire.Game.World.Terrain;

/// <summary>Asks the ground tilemap what a cell is made of. Beyond the map there is sea.</summary>
internal static class GroundQueries
{
    public static GroundKind TerrainAt(this Tilemap ground, Cell cell) =>
        ground.GetTile<MapRuleTile>(cell)?.TileSo.Terrain ?? GroundKind.Sea;

    public static bool IsLand(this Tilemap ground, Cell cell) =>
        ground.TerrainAt(cell) is not (GroundKind.Sea or GroundKind.Shallows);
}
