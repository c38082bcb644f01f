/*
 * Wraps a Skia canvas so that art can be painted in units of 1/64 cell with the origin in the
 * middle. Sprite sets up that measure and hands a brush to the paint callback; the shape methods
 * then draw with it. At, Inside and Outside change the canvas until their result is disposed, so
 * they belong in a using and must be undone in reverse order.
 */
using SkiaSharp;

namespace Forgeshire.Game.World.Terrain;

/// <summary>Paints the terrain's sprites in the art guide's measure, 64 pixels to a cell, from the sprite's centre.</summary>
internal readonly struct Brush(SKCanvas canvas)
{
    public const float CellSize = 64;

    /// <summary>Sprite pixels to one of the brush's.</summary>
    public const float Scale = WorldObject.PixelsPerUnit / CellSize;

    public static Sprite Sprite(float width, float height, Action<Brush> paint) =>
        new PaintedSprite(new Vector2(width, height) * Scale, canvas =>
        {
            canvas.Save();
            // Scaling comes first, so the move to the centre is in brush units: a width of 64
            // moves the origin by 32, whatever the scale.
            canvas.Scale(Scale);
            canvas.Translate(width / 2, height / 2);
            paint(new Brush(canvas));
            canvas.Restore();
        });

    public static Sprite Tile(Action<Brush> paint) => Sprite(CellSize, CellSize, paint);

    /// <summary>Fills an SVG path, grown on every side by <paramref name="spread"/>.</summary>
    public void Fill(string path, Color color, float spread = 0) =>
        Draw(path, color, spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, 2 * spread);

    public void Stroke(string path, Color color, float width) => Draw(path, color, SKPaintStyle.Stroke, width);

    public void Oval(Vector2 centre, Vector2 radii, Color color)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawOval(centre.X, centre.Y, radii.X, radii.Y, paint);
    }

    public void Disc(Vector2 centre, float radius, Color color) => Oval(centre, new Vector2(radius), color);

    public void Box(Rect rect, float radius, Color color)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawRoundRect(rect.X, rect.Y, rect.Width, rect.Height, radius, radius, paint);
    }

    /// <summary>
    /// The edge straddles the outline of the rect: with a width of 2 it reaches 1 outside and 1
    /// inside. The inner box is painted over the outer one, so a translucent colour lets the edge
    /// colour through.
    /// </summary>
    public void Box(Rect rect, float radius, Color color, Color edge, float edgeWidth)
    {
        Box(rect.Inflate(edgeWidth / 2), radius + edgeWidth / 2, edge);
        Box(rect.Inflate(-edgeWidth / 2), radius - edgeWidth / 2, color);
    }

    /// <summary>Covers everything with a gradient.</summary>
    public void Wash(SKShader gradient)
    {
        // Takes over the shader and disposes it, so a caller must make a new one for each call.
        using (gradient)
        {
            using var paint = new SKPaint { Shader = gradient };
            canvas.DrawPaint(paint);
        }
    }

    /// <summary>Moves, then turns clockwise, what is painted until the result is disposed.</summary>
    public SKAutoCanvasRestore At(Vector2 offset, float degrees = 0)
    {
        // Saves the canvas state before the changes below; disposing the result brings it back.
        var saved = new SKAutoCanvasRestore(canvas);
        // Moving before turning keeps the offset in the unturned directions.
        canvas.Translate(offset.X, offset.Y);
        canvas.RotateDegrees(degrees);
        return saved;
    }

    public SKAutoCanvasRestore Inside(string path) => Clip(path, SKClipOperation.Intersect);

    public SKAutoCanvasRestore Outside(string path) => Clip(path, SKClipOperation.Difference);

    /// <summary>
    /// A clip adds to those already in force, so nested ones can only narrow the area. The parsed
    /// path can go at once, as the canvas keeps the clip itself.
    /// </summary>
    private SKAutoCanvasRestore Clip(string path, SKClipOperation operation)
    {
        var saved = new SKAutoCanvasRestore(canvas);
        using var parsed = SKPath.ParseSvgPathData(path);
        canvas.ClipPath(parsed, operation, antialias: true);
        return saved;
    }

    /// <summary>
    /// Width has no effect on a plain fill. A stroke lies half on each side of the path, which is
    /// why Fill passes twice its spread.
    /// </summary>
    private void Draw(string path, Color color, SKPaintStyle style, float width)
    {
        using var parsed = SKPath.ParseSvgPathData(path);
        using var paint = new SKPaint { Color = color, IsAntialias = true, Style = style, StrokeWidth = width };
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(parsed, paint);
    }
}
