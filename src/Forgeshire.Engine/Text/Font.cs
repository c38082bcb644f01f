using Forgeshire.Engine.Graphics;
using SkiaSharp;

namespace Forgeshire.Engine.Text;

/// <summary>A typeface whose glyphs become sprites at the pixel size they are shown at.</summary>
public sealed class Font(Func<Stream> open)
{
    /// <summary>Glyphs are baked at this many offsets within a pixel, which keeps small text sharp and evenly spaced.</summary>
    internal const int Phases = 3;

    private const float Em = 256;

    private readonly Dictionary<char, float> _advances = [];
    private readonly Dictionary<(char, float, float, int), Glyph> _glyphs = [];

    private SKFont Face => field ??= Load();

    /// <summary>How far a character moves the pen at size 1.</summary>
    internal float AdvanceOf(char character)
    {
        if (!_advances.TryGetValue(character, out float advance))
        {
            _advances[character] = advance = Face.MeasureText([character]) / Em;
        }

        return advance;
    }

    /// <summary>A character's white shape, grown by an outline; all measures are pixels.</summary>
    internal Glyph GlyphOf(char character, float size, float outline, int phase)
    {
        var key = (character, MathF.Round(size * 4) / 4, MathF.Round(outline * 4) / 4, phase);
        if (!_glyphs.TryGetValue(key, out var glyph))
        {
            _glyphs[key] = glyph = MakeGlyph(character, key.Item2, key.Item3, phase);
        }

        return glyph;
    }

    private Glyph MakeGlyph(char character, float size, float outline, int phase)
    {
        var path = Face.GetTextPath([character], SKPoint.Empty);
        path.Transform(SKMatrix.CreateScaleTranslation(size / Em, size / Em, phase / (float)Phases, 0));
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outline + 1, outline + 1), outwards: true);
        var sprite = new PaintedSprite(new Vector2(box.Width, box.Height), canvas =>
        {
            using var paint = new SKPaint
            {
                Color = SKColors.White,
                IsAntialias = true,
                Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
                StrokeWidth = outline * 2,
                StrokeJoin = SKStrokeJoin.Round,
            };
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(path, paint);
        });
        return new Glyph(sprite, new Vector2(box.Left, box.Top));
    }

    private SKFont Load()
    {
        using var stream = open();
        using var data = SKData.Create(stream);
        return new SKFont(SKTypeface.FromData(data), Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }
}

/// <summary>A character's picture, and where its top left lies from the pen.</summary>
internal readonly record struct Glyph(Sprite Sprite, Vector2 Offset);
