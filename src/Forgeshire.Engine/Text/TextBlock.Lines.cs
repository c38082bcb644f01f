using System.Runtime.InteropServices;

namespace Forgeshire.Engine.Text;

// Where the lines break, and where each symbol stands in its line.
public sealed partial class TextBlock
{
    private void BreakLines(TextStyle style, float width, bool balances)
    {
        var symbols = CollectionsMarshal.AsSpan(_symbols);
        foreach (ref var symbol in symbols)
        {
            symbol.Advance = SizeOf(symbol) * symbol.Character switch
            {
                '\n' => 0,
                Symbol.Picture => SpriteAdvance,
                var character => _font!.AdvanceOf(character),
            };
        }

        if (balances && !BreakAfterColon(symbols, width))
        {
            width = EvenWidth(symbols, width);
        }

        // Lines are placed about x = 0 as their alignment asks, and moved into the block once its width is known.
        float align = (int)style.Align / 2f;
        var size = Vector2.Zero;
        _lineStarts.Clear();
        for (var rest = symbols; !rest.IsEmpty;)
        {
            _lineStarts.Add(symbols.Length - rest.Length);
            var line = rest[..LineLength(rest, width)];
            rest = rest[line.Length..];
            var lineSize = PlaceLine(line, size.Y, style.LineHeight, align);
            size = new Vector2(Math.Max(size.X, lineSize.X), size.Y + lineSize.Y);
        }

        foreach (ref var symbol in symbols)
        {
            symbol.Pen += new Vector2(size.X * align, 0);
        }

        Size = size;
    }

    /// <summary>
    /// Two lines of a label such as "Build: Robot works ×8" break after its colon where both halves fit, so that the
    /// name after it stays whole.
    /// </summary>
    private static bool BreakAfterColon(Span<Symbol> symbols, float width)
    {
        int colon = 0;
        while (colon < symbols.Length && symbols[colon].Character != ':')
        {
            colon++;
        }

        if (colon + 1 >= symbols.Length || symbols[colon + 1].Character != ' ' || LineCount(symbols, width) != 2)
        {
            return false;
        }

        if (LineCount(symbols[..(colon + 1)], width) != 1 || LineCount(symbols[(colon + 2)..], width) != 1)
        {
            return false;
        }

        symbols[colon + 1] = symbols[colon + 1] with { Character = '\n', Advance = 0 };
        return true;
    }

    /// <summary>The narrowest width that takes no more lines than the given one: there, the lines are as even as they get.</summary>
    private static float EvenWidth(ReadOnlySpan<Symbol> symbols, float width)
    {
        int lines = LineCount(symbols, width);
        if (lines < 2 || !float.IsFinite(width))
        {
            return width;
        }

        var (narrow, wide) = (0f, width);
        while (wide - narrow > 0.25f)
        {
            float middle = (narrow + wide) / 2;
            (narrow, wide) = LineCount(symbols, middle) > lines ? (middle, wide) : (narrow, middle);
        }

        return wide;
    }

    private static int LineCount(ReadOnlySpan<Symbol> symbols, float width)
    {
        int lines = 0;
        for (var rest = symbols; !rest.IsEmpty; lines++)
        {
            rest = rest[LineLength(rest, width)..];
        }

        return lines;
    }

    /// <summary>How many symbols go on the next line: up to a line break, or the last space that fits.</summary>
    private static int LineLength(ReadOnlySpan<Symbol> symbols, float width)
    {
        int afterSpace = 0;
        float x = 0;
        for (int i = 0; i < symbols.Length; i++)
        {
            x += symbols[i].Advance;
            switch (symbols[i].Character)
            {
                case '\n':
                    return i + 1;
                case ' ':
                    afterSpace = i + 1;
                    break;
                case var _ when x > width && afterSpace > 0:
                    return afterSpace;
            }
        }

        return symbols.Length;
    }

    private Vector2 PlaceLine(Span<Symbol> line, float top, float lineHeight, float align)
    {
        float x = 0, width = 0, tallest = 0;
        foreach (var symbol in line)
        {
            x += symbol.Advance;
            width = symbol.Character is ' ' or '\n' ? width : x;
            tallest = symbol.Character == '\n' && tallest > 0 ? tallest : Math.Max(tallest, SizeOf(symbol));
        }

        var pen = new Vector2(-width * align, top + tallest * (lineHeight / 2 + CapMiddle));
        foreach (ref var symbol in line)
        {
            symbol.Pen = pen;
            pen.X += symbol.Advance;
        }

        return new Vector2(width, tallest * lineHeight);
    }
}
