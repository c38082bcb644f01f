namespace Forgeshire.Game.World.Terrain;

/// <summary>A family of sprites, each made when it is first asked for and shared from then on.</summary>
internal sealed class SpriteSet<TKey>(Func<TKey, Sprite> make) where TKey : notnull
{
    private readonly Dictionary<TKey, Sprite> _made = [];

    public Sprite this[TKey key] => _made.TryGetValue(key, out var sprite) ? sprite : _made[key] = make(key);
}
