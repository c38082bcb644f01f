using Forgeshire.Engine.Graphics;

namespace Forgeshire.Engine.Text;

/// <summary>All that texts and their tags can name: fonts, colours, styles and inline sprites.</summary>
public sealed record TextSheet(
    IReadOnlyDictionary<string, Font> Fonts,
    IReadOnlyDictionary<string, Color> Colors,
    IReadOnlyDictionary<string, NamedStyle> Styles,
    IReadOnlyDictionary<int, Sprite> Sprites)
{
    /// <summary>However little room a text has, it shrinks no smaller than this.</summary>
    public float SmallestSize { get; init; }
}

/// <summary>What a style tag does. With a link, its text leads there; its scale multiplies the text's size.</summary>
public sealed record NamedStyle(Color Color, Color? OutlineColor = null, string? Link = null, float? Scale = null);
