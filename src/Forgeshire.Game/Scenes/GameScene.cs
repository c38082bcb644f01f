/*
 * Sets up the camera and the ground, then lists the objects that make up the map scene. One ground
 * tilemap is shared by the roads, the grid colour, the fog and the tilemap helper, so it is filled
 * before they are created. BuildModeSO must already be in the context, since its two tilemap
 * objects are handed to the helpers. The list ends with SceneLoaderManager, which adds the UI
 * scene if it is not yet loaded.
 */
using Forgeshire.Game.Content;
using Forgeshire.Game.Scenes.Loading;
using Forgeshire.Game.Services.Audio;
using Forgeshire.Game.World;
using Forgeshire.Game.World.Areas;
using Forgeshire.Game.World.Buildings;
using Forgeshire.Game.World.Interaction;
using Forgeshire.Game.World.Loop;
using Forgeshire.Game.World.Overlay;
using Forgeshire.Game.World.Terrain;
using Forgeshire.Game.World.Visitors;

namespace Forgeshire.Game.Scenes;

/// <summary>The map and all that lives on it.</summary>
internal static class GameScene
{
    public static IEnumerable<SceneObject> Build(Context context, GameContent content, DevAids aids)
    {
        var map = content.Map;
        var buildMode = context.Get<BuildModeSO>();
        var ground = new GroundTilemap { Layer = WorldLayers.Ground };
        ground.SetTiles(map.Ground.Select(entry => (entry.Key, (RuleTile?)entry.Value)));
        context.Camera.Background = Color.Hex(0x2FA0CE);
        // The view opens on the headquarters of the first island. Index 0 and First both throw
        // when nothing is there, so a map needs at least one island, with its headquarters among
        // the placed buildings.
        var home = map.Buildings.First(placed => placed.Kind == map.Islands[0].Area.AreaHQ);
        // Takes 2 off the y of the cell's centre: a centre of (5, 7) puts the camera at (5, 5).
        context.Camera.Position = home.Cell.Centre - new Vector2(0, 2);

        // A collection expression is built whole, so the constructors below have run, in this
        // order, before the caller receives the first object.
        return
        [
            new AudioSourcePoolManager(),
            new SfxManager(content.Audio, content.Settings.Sound),
            new AudioManager(content.Audio, content.Settings.Music),

            new KEZCam(new TouchCameraController(map.Land)),
            new TouchManager(),
            new TilemapDataHelper(ground, buildMode.MapTilemapSo),
            new TilemapDataHelper(new RoadTilemap(ground) { Layer = WorldLayers.Roads }, buildMode.BuildingsTilemapSo),
            new BuildIndicators(),
            new LinesGrid(),
            new MapGridColor(ground),
            new FogOfWar(map, ground),
            .. map.Islands.Select(island => new Area(island, content.Economy.Pickups)),

            new Boat(content.Visitors.Boat, content.Economy.Ship, content.Buildings.School),
            new Ship(content.Visitors.Ship, content.Economy.Ship),
            new Dragon(content.Visitors.Dragon, content.Shop.Dragon),
            new Octopus(content.Visitors.Octopus),

            // The save manager loads as it is created, so it needs the map;
            // and on pause it must come after all who have state to settle.
            new GameManager(
                content.MapBuildings,
                content.Currencies.List,
                new MapRuleTileList([.. map.Ground.Values.Distinct()]),
                content.Economy.OfflineEarnings,
                content.Doubler),
            new KezSaveManager([content.Coins.SaveName, .. content.Shop.Goods.IAPs.Select(good => good.SaveName)]),

            .. map.Buildings.Select(placed => new StartupBuilding(placed.Kind, placed.Cell)),
            .. map.BonusObjects.Select(placed => new StartupBonusObject(placed.Kind, placed.Cell)),
            .. aids.OnTheMap(map),
            new SceneLoaderManager(),
        ];
    }
}
