namespace Forgeshire.Game.World.Interaction;

/// <summary>A handle through which data assets reach a tilemap of the game scene.</summary>
public sealed class TilemapSO
{
    private Tilemap? _tilemap;

    public Tilemap Tilemap => _tilemap ?? throw new InvalidOperationException("The game scene is not loaded.");

    public void Register(Tilemap tilemap) => _tilemap = tilemap;

    public void Unregister() => _tilemap = null;
}
