namespace Forgeshire.Game.World.Interaction;

/// <summary>Holds a tilemap, and keeps it in its handle while it is enabled.</summary>
public sealed class TilemapDataHelper(Tilemap tilemap, TilemapSO tilemapSo) : SceneObject
{
    protected override void OnCreated() => Add(tilemap);

    protected override void OnEnabled() => tilemapSo.Register(tilemap);

    protected override void OnDisabled() => tilemapSo.Unregister();
}
