/*
 * Turns shape calls into antialiased drawing on a Skia canvas that the caller owns. Boxes and
 * ovals go straight to it, while SVG paths are parsed on each call and share one routine; all of
 * them take their paint from Filling. At, Inside and Outside change the canvas itself, so they
 * affect later calls until their results are disposed.
 */
using SkiaSharp;

namespace Forgeshire.Engine.Graphics;

/// <summary>Paints boxes, ovals and SVG paths. Two colours make a gradient, which runs between the given heights.</summary>
public sealed class Brush(SKCanvas canvas, float gradientTop = 0, float gradientBottom = 0)
{
    /// <summary>
    /// The gradient spans the sprite's whole height. Atlas baking paints sprites on worker threads
    /// and again for another size, so the callback should not lean on state that changes.
    /// </summary>
    public static Sprite Sprite(Vector2 size, Action<Brush> paint) =>
        new PaintedSprite(size, canvas => paint(new Brush(canvas, 0, size.Y)));

    public void Box(Rect rect, float radius, Color top, Color? bottom = null)
    {
        using var paint = Filling(top, bottom);
        canvas.DrawRoundRect(rect.X, rect.Y, rect.Width, rect.Height, radius, radius, paint);
    }

    /// <summary>A box with a line along its edge, half inside and half outside.</summary>
    public void EdgedBox(Rect rect, float radius, Color edge, float width, Color top, Color? bottom = null)
    {
        // The edge is a larger box underneath, so a translucent top lets its colour through. With
        // radius 4 and width 2 the corners are 5 outside and 3 inside, which keeps them
        // concentric.
        Box(rect.Inflate(width / 2), radius + width / 2, edge);
        Box(rect.Inflate(-width / 2), radius - width / 2, top, bottom);
    }

    public void Oval(Vector2 centre, Vector2 radii, Color color)
    {
        using var paint = Filling(color);
        canvas.DrawOval(centre.X, centre.Y, radii.X, radii.Y, paint);
    }

    public void Disc(Vector2 centre, float radius, Color color) => Oval(centre, new Vector2(radius), color);

    /// <summary>Fills a path, grown on every side by <paramref name="spread"/>.</summary>
    public void Fill(string path, Color color, float spread = 0) =>
        Draw(path, spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, 2 * spread, color);

    public void Fill(string path, Color top, Color? bottom) => Draw(path, SKPaintStyle.Fill, 0, top, bottom);

    public void Stroke(string path, Color color, float width) => Draw(path, SKPaintStyle.Stroke, width, color);

    /// <summary>Covers everything with a gradient, and disposes of it.</summary>
    public void Wash(SKShader gradient)
    {
        // Only the current clip is covered, and the caller must not use the shader afterwards.
        using (gradient)
        {
            using var paint = new SKPaint { Shader = gradient };
            canvas.DrawPaint(paint);
        }
    }

    /// <summary>Moves, then turns clockwise, what is painted until the result is disposed.</summary>
    public SKAutoCanvasRestore At(Vector2 offset, float degrees = 0)
    {
        var saved = new SKAutoCanvasRestore(canvas);
        // Turning after moving makes the offset the pivot: with (10, 0) and 90 degrees, a point at
        // (5, 0) lands on (10, 5).
        canvas.Translate(offset.X, offset.Y);
        canvas.RotateDegrees(degrees);
        return saved;
    }

    public SKAutoCanvasRestore Inside(string path) => Clip(path, SKClipOperation.Intersect);

    public SKAutoCanvasRestore Outside(string path) => Clip(path, SKClipOperation.Difference);

    private SKAutoCanvasRestore Clip(string path, SKClipOperation operation)
    {
        // Saved before clipping, so that disposal lifts the clip. Nested clips only narrow each
        // other.
        var saved = new SKAutoCanvasRestore(canvas);
        using var parsed = SKPath.ParseSvgPathData(path);
        canvas.ClipPath(parsed, operation, antialias: true);
        return saved;
    }

    /// <summary>
    /// A stroke is centred on its path, so Fill passes twice its spread: 3 gives a width of 6, half
    /// of it outside.
    /// </summary>
    private void Draw(string path, SKPaintStyle style, float width, Color top, Color? bottom = null)
    {
        using var parsed = SKPath.ParseSvgPathData(path);
        using var paint = Filling(top, bottom);
        (paint.Style, paint.StrokeWidth) = (style, width);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(parsed, paint);
    }

    private SKPaint Filling(Color top, Color? bottom = null)
    {
        // The paint keeps its own native reference to the shader, so this one can be released on
        // return. The caller disposes the paint.
        using var gradient = bottom is { } end
            ? SKShader.CreateLinearGradient(
                new(0, gradientTop), new(0, gradientBottom), [top, (SKColor)end], SKShaderTileMode.Clamp)
            : null;
        return new SKPaint { IsAntialias = true, Color = top, Shader = gradient };
    }
}
