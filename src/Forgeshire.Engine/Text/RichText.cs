/*
 * Turns marked-up text into a flat list of symbols, each carrying the look in force where it
 * stands. Parse walks the characters and hands whatever lies between a '<' and the next '>' to
 * Apply, which acts on it and returns true, or returns false so that the '<' is added as an
 * ordinary character. The open tags and the current look are fields that Parse resets, so one
 * instance can read many texts, but only one at a time.
 */
using System.Globalization;
using Forgeshire.Engine.Graphics;

namespace Forgeshire.Engine.Text;

/// <summary>
/// Reads the tags color, size, style, link and sprite. An unclosed tag runs to the end, a stray closing tag
/// does nothing, and a broken tag is shown as it stands.
/// </summary>
internal sealed class RichText(TextSheet sheet)
{
    private readonly List<Tag> _open = [];
    private Look _plain;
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
        _look = _plain = new Look(style.Size, style.Color, style.OutlineColor, null);
        for (int i = 0; i < text.Length; i++)
        {
            int length = !plain && text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (length > 0 && Apply(text.Slice(i + 1, length - 1), style.Size, symbols))
            {
                // This lands on the '>', and the loop's own step then passes it: in "<size=9>a"
                // the length is 7, and 'a' is read next.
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
        // Without a '=' the name is empty and no case matches, so "<b>" is shown as text.
        switch (tag[..Math.Max(equals, 0)])
        {
            case "sprite" when int.TryParse(value, out int index) && sheet.Sprites.TryGetValue(index, out var sprite):
                symbols.Add(new Symbol(Symbol.Picture, sprite, _look));
                return true;
            case "color" when Color.TryParse(value, out var color) || sheet.Colors.TryGetValue(value.ToString(), out color):
                return Open(new Tag(TagKind.Color, Color: color));
            case "size" when SizeOf(value, baseSize) is { } size:
                return Open(new Tag(TagKind.Size, Size: size));
            // The scale multiplies the text's base size, not that of the tags around it; a null
            // scale leaves the size as it was.
            case "style" when sheet.Styles.TryGetValue(value.ToString(), out var named):
                return Open(new Tag(TagKind.Style, baseSize * named.Scale, named.Color, named.OutlineColor, named.Link));
            case "link":
                return Open(new Tag(TagKind.Link, Link: value.ToString()));
            default:
                return false;
        }
    }

    private static float? SizeOf(ReadOnlySpan<char> value, float baseSize)
    {
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float number) || !float.IsFinite(number))
        {
            return null;
        }

        // With a base of 20, "150%" gives 30, "+4" gives 24 and "30" gives 30. The percent sign is
        // tested first, so "+50%" gives 10.
        float size = value switch { [.., '%'] => baseSize * number / 100, ['+' or '-', ..] => baseSize + number, _ => number };
        return Math.Clamp(size, 1, 500);
    }

    private bool Open(Tag tag)
    {
        _open.Add(tag);
        _look = tag.Over(_look);
        return true;
    }

    private bool Close(TagKind kind)
    {
        int index = _open.FindLastIndex(open => open.Kind == kind);
        if (index >= 0)
        {
            // Tags may overlap, so the look is built again from those still open.
            _open.RemoveAt(index);
            _look = _open.Aggregate(_plain, static (look, tag) => tag.Over(look));
        }

        return true;
    }

    private readonly record struct Tag(
        TagKind Kind, float? Size = null, Color? Color = null, Color? Outline = null, string? Link = null)
    {
        public Look Over(Look look) =>
            new(Size ?? look.Size, Color ?? look.Color, Outline ?? look.OutlineColor, Link ?? look.Link);
    }
}
