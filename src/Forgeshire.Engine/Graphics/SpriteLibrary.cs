using System.Xml.Linq;
using Forgeshire.Engine.Storage;

namespace Forgeshire.Engine.Graphics;

/// <summary>The SVG files under data/sprites, by names such as "icons/money".</summary>
public sealed class SpriteLibrary(IDataFiles files)
{
    private readonly Dictionary<string, SvgSprite> _sprites = [];

    public SvgSprite this[string name] => Find(name) ?? throw new KeyNotFoundException($"data/{PathOf(name)} is missing.");

    public SvgSprite? Find(string name)
    {
        if (!_sprites.TryGetValue(name, out var sprite) && files.Exists(PathOf(name)))
        {
            _sprites[name] = sprite = Open(name);
        }

        return sprite;
    }

    private static string PathOf(string name) => $"sprites/{name}.svg";

    // Apart from Find, which is called while drawing and would otherwise make this closure every time.
    private SvgSprite Open(string name) => new(name, () => Read(name));

    private XElement Read(string name)
    {
        using var stream = files.Open(PathOf(name));
        return XElement.Load(stream);
    }
}
