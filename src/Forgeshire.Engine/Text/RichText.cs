using System.Globalization;
using Forgeshire.Engine.Graphics;

namespace Forgeshire.Engine.Text;

/// <summary>
/// Reads the tags color, size, style, link and sprite. An unclosed tag runs to the end, a stray closing tag
/// does nothing, and a broken tag is shown as it stands.
/// </summary>
internal sealed class RichText(TextSheet sheet)
{
    private readonly List<(TagKind Kind, Look Before)> _open = [];
    private Look _look;

    private enum TagKind
    {
        Color,
        Size,
        Style,
        Link,
    }

    public void Parse(ReadOnlySpan<char> text, TextStyle style, bool plain, List<Symbol> symbols)
    {
        _open.Clear();
        _look = new Look(style.Size, style.Color, style.OutlineColor, null);
        for (int i = 0; i < text.Length; i++)
        {
            int length = !plain && text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (length > 0 && Apply(text.Slice(i + 1, length - 1), style.Size, symbols))
            {
                i += length;
            }
            else
            {
                symbols.Add(new Symbol(text[i], null, _look));
            }
        }
    }

    private bool Apply(ReadOnlySpan<char> tag, float baseSize, List<Symbol> symbols)
    {
        if (tag is ['/', .. var closed])
        {
            return closed is "color" or "size" or "style" or "link" && Close(Enum.Parse<TagKind>(closed, ignoreCase: true));
        }

        int equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..].Trim('"');
        switch (tag[..Math.Max(equals, 0)])
        {
            case "sprite" when int.TryParse(value, out int index) && sheet.Sprites.TryGetValue(index, out var sprite):
                symbols.Add(new Symbol(Symbol.Picture, sprite, _look));
                return true;
            case "color" when Color.TryParse(value, out var color) || sheet.Colors.TryGetValue(value.ToString(), out color):
                return Open(TagKind.Color, _look with { Color = color });
            case "size" when SizeOf(value, baseSize) is { } size:
                return Open(TagKind.Size, _look with { Size = size });
            case "style" when sheet.Styles.TryGetValue(value.ToString(), out var named):
                return Open(TagKind.Style, new Look(_look.Size, named.Color, named.OutlineColor ?? _look.OutlineColor, named.Link ?? _look.Link));
            case "link":
                return Open(TagKind.Link, _look with { Link = value.ToString() });
            default:
                return false;
        }
    }

    private static float? SizeOf(ReadOnlySpan<char> value, float baseSize) =>
        float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? Math.Clamp(value switch { [.., '%'] => baseSize * number / 100, ['+' or '-', ..] => baseSize + number, _ => number }, 1, 500)
            : null;

    private bool Open(TagKind kind, Look look)
    {
        _open.Add((kind, _look));
        _look = look;
        return true;
    }

    private bool Close(TagKind kind)
    {
        int index = _open.FindLastIndex(open => open.Kind == kind);
        if (index >= 0)
        {
            var before = _open[index].Before;
            _open.RemoveAt(index);
            _look = kind switch
            {
                TagKind.Color => _look with { Color = before.Color },
                TagKind.Size => _look with { Size = before.Size },
                TagKind.Link => _look with { Link = before.Link },
                _ => before with { Size = _look.Size },
            };
        }

        return true;
    }
}

/// <summary>What the open tags have made of a text's style at some point.</summary>
internal readonly record struct Look(float Size, Color Color, Color OutlineColor, string? Link);

/// <summary>One character or inline sprite of a text and, once laid out, its pen position and width.</summary>
internal record struct Symbol(char Character, Sprite? Sprite, Look Look)
{
    public const char Picture = '\uFFFC';

    public Vector2 Pen { get; set; }
    public float Advance { get; set; }
}
