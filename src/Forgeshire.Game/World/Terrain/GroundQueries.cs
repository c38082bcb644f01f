using Forgeshire.Game.Model.Map;
using TerrainKind = Forgeshire.Game.Model.Map.Terrain;

namespace Forgeshire.Game.World.Terrain;

/// <summary>Asks the ground tilemap what a cell is made of. Beyond the map there is sea.</summary>
internal static class GroundQueries
{
    public static TerrainKind TerrainAt(this Tilemap ground, Cell cell) => ground.GetTile<MapRuleTile>(cell)?.TileSo.Terrain ?? TerrainKind.Sea;

    public static bool IsLand(this Tilemap ground, Cell cell) => ground.TerrainAt(cell) is not (TerrainKind.Sea or TerrainKind.Shallows);
}
