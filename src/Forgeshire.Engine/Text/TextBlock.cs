using System.Runtime.InteropServices;
using Forgeshire.Engine.Graphics;

namespace Forgeshire.Engine.Text;

/// <summary>A rich text laid out in lines. It is laid out again only when its text, style or box changes.</summary>
public sealed partial class TextBlock(TextSheet sheet)
{
    private const float SpriteSize = 1.3f;

    // Icons keep a margin inside their square, so a picture starts a little before its place: it sits as close to a
    // bracket or a sign before it as a letter would, and no stray gap opens in "(⊙ 338 / ⊙ 600)".
    private const float SpriteLead = 0.08f;
    private const float SpriteAdvance = 1.45f - SpriteLead;
    private const float CapMiddle = 0.36f;
    private const float FitStep = 0.05f;

    private readonly RichText _parser = new(sheet);
    private readonly List<Symbol> _symbols = [];
    private readonly List<int> _lineStarts = [];
    private (string Text, TextStyle Style, TextBox Box)? _laidOut;
    private Font? _font;
    private float _scale = 1;

    /// <summary>Shows tags as they stand: for texts that come from outside the game.</summary>
    public bool IsPlain { get; init; }

    /// <summary>The size of the laid-out lines.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The text is larger than its box, even at its smallest.</summary>
    public bool Overflows { get; private set; }

    /// <summary>What a player reads: no tags, no sprites.</summary>
    public string VisibleText =>
        string.Concat(_symbols.Where(symbol => symbol.Sprite is null).Select(symbol => symbol.Character));

    /// <summary>What a player reads on each line, without the spaces where it broke.</summary>
    public IEnumerable<string> VisibleLines => _lineStarts.Select((start, line) =>
        string.Concat(_symbols[start..(line + 1 < _lineStarts.Count ? _lineStarts[line + 1] : _symbols.Count)]
            .Where(symbol => symbol.Sprite is null)
            .Select(symbol => symbol.Character)).Trim());

    /// <summary>The size of the smallest letter or sprite as drawn, after any shrinking to fit; 0 for an empty text.</summary>
    public float SmallestSize
    {
        get
        {
            // A loop, not a query: a floating text on the map asks every frame, and a quiet frame allocates nothing.
            float smallest = float.PositiveInfinity;
            foreach (var symbol in _symbols)
            {
                smallest = char.IsWhiteSpace(symbol.Character) ? smallest : Math.Min(smallest, SizeOf(symbol));
            }

            return float.IsPositiveInfinity(smallest) ? 0 : smallest;
        }
    }

    public void Layout(string text, TextStyle style) => Layout(text, style, TextBox.Unbounded);

    public void Layout(string text, TextStyle style, TextBox box)
    {
        if (_laidOut == (text, style, box))
        {
            return;
        }

        _laidOut = (text, style, box);
        _font = sheet.Fonts[style.Font];
        _symbols.Clear();
        _parser.Parse(text, style, IsPlain, _symbols);
        // Its smallest letters, which may be smaller than the style's, shrink no further than the sheet allows.
        float smallest = style.Size;
        foreach (var symbol in _symbols)
        {
            smallest = Math.Min(smallest, symbol.Look.Size);
        }

        float minScale = Math.Max(box.MinScale, Math.Min(1, sheet.SmallestSize / smallest));
        for (_scale = 1; ; _scale -= FitStep)
        {
            BreakLines(style, box.Wraps ? box.Size.X + 0.01f : float.PositiveInfinity, box.Balances);
            Overflows = Size.X > box.Size.X + 0.5f || Size.Y > box.Size.Y + 0.5f;
            if (!Overflows || _scale - FitStep < minScale - 0.001f)
            {
                return;
            }
        }
    }

    /// <summary>The link under a point, measured from the block's top left.</summary>
    public string? LinkAt(Vector2 point) =>
        _symbols.Find(symbol => symbol.Look.Link is not null
            && new Rect(symbol.Pen.X, symbol.Pen.Y - SizeOf(symbol), symbol.Advance, SizeOf(symbol) * 1.3f).Contains(point))
            .Look.Link;

    /// <summary>The targets of the links, in reading order.</summary>
    public List<string> Links() => [.. _symbols.Select(symbol => symbol.Look.Link).OfType<string>().Distinct()];

    public void Draw(Canvas canvas, Vector2 topLeft)
    {
        if (_laidOut is not var (_, style, _))
        {
            return;
        }

        // All outlines go first, or each would cut into the letter before it.
        foreach (ref readonly var symbol in CollectionsMarshal.AsSpan(_symbols))
        {
            if (style.Outline > 0 && symbol.Sprite is null)
            {
                DrawGlyph(canvas, symbol, topLeft, style.Outline, symbol.Look.OutlineColor);
            }
        }

        foreach (ref readonly var symbol in CollectionsMarshal.AsSpan(_symbols))
        {
            if (symbol.Sprite is { } sprite)
            {
                var centre = topLeft + symbol.Pen + new Vector2(SpriteSize / 2 - SpriteLead, -CapMiddle) * SizeOf(symbol);
                canvas.Draw(sprite, Rect.Around(centre, new Vector2(SpriteSize * SizeOf(symbol))));
            }
            else
            {
                DrawGlyph(canvas, symbol, topLeft, 0, symbol.Look.Color);
            }
        }
    }

    private float SizeOf(in Symbol symbol) => symbol.Look.Size * _scale;

    private void DrawGlyph(Canvas canvas, in Symbol symbol, Vector2 topLeft, float outline, Color color)
    {
        if (char.IsWhiteSpace(symbol.Character))
        {
            return;
        }

        float pixels = canvas.BakeScale;
        var pen = topLeft + symbol.Pen;
        int phase = 0;
        if (canvas.IsPixelExact)
        {
            float x = canvas.ToScreen(pen).X;
            float fraction = x - MathF.Floor(x);
            phase = Math.Min((int)(fraction * Font.Phases), Font.Phases - 1);
            pen.X -= fraction / pixels;
        }

        var glyph = _font!.GlyphOf(symbol.Character, SizeOf(symbol) * pixels, outline * pixels, phase);
        canvas.Draw(glyph.Sprite, new Rect(pen + glyph.Offset / pixels, glyph.Sprite.Size / pixels), color);
    }
}
