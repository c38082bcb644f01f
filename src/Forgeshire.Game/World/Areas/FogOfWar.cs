/*
 * Covers the world with fog and lets islands clear their share of it. On creation it registers
 * itself in the context, adds the fog and its shadow as children, then fills the world's bounds.
 * The shadow is a copy, so GenerateShadow has to run again after the fog's tiles change.
 */
using Forgeshire.Engine.Physics;

namespace Forgeshire.Game.World.Areas;

/// <summary>Holds the fog that all islands share, and its shadow.</summary>
public sealed class FogOfWar(MapLayout map, Tilemap worldTilemap) : SceneObject
{
    private readonly RuleTile _cloudTile = new();

    public Tilemap FogOfWarTilemap { get; } =
        new IslandFog(worldTilemap, [.. Outlines(map).Select(outline => Cell.At(outline.Centre))]) { Layer = WorldLayers.Fog };

    public CloudsShadowHelper ShadowHelper => field ??= new CloudsShadowHelper(FogOfWarTilemap, WorldLayers.FogShadow);

    /// <summary>The region whose fog an island clears.</summary>
    public Shape RegionOf(IslandLayout island) =>
        new HomeWaters(island.Outline.ToRect(), [.. Outlines(map)], worldTilemap.Bounds.ToRect());

    /// <summary>Lays the fog over the whole world.</summary>
    public void GenerateFogOfWar()
    {
        var world = worldTilemap.Bounds;
        FogOfWarTilemap.ClearTilemap();
        // Max lies one past the last cell, so it steps back by one on both axes to give BoxFill
        // its final cell.
        FogOfWarTilemap.BoxFill(_cloudTile, world.Min, world.Max.Offset(-1, -1));
    }

    public void GenerateShadow() => ShadowHelper.SetupShadow();

    protected override void OnCreated()
    {
        Context.Set(this);
        Add(FogOfWarTilemap);
        Add(ShadowHelper);
        GenerateFogOfWar();
    }

    private static IEnumerable<Rect> Outlines(MapLayout map) => map.Islands.Select(island => island.Outline.ToRect());
}
