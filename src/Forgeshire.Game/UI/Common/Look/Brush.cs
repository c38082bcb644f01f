using SkiaSharp;

namespace Forgeshire.Game.UI.Common;

/// <summary>Paints the rounded boxes and shapes that the skins are made of.</summary>
internal sealed class Brush(SKCanvas canvas, float gradientTop, float gradientBottom)
{
    /// <summary>
    /// Makes a skin of a box whose corners and edges are painted within <paramref name="border"/> of its sides.
    /// </summary>
    public static Skin Skin(Vector2 size, Vector2 border, Action<Brush, Rect> paint, float outset = 0, bool isTall = false)
    {
        // On what may be stretched very tall, gradients run only through the middle, or they would kink at its ends.
        float flat = isTall ? border.Y : 0;
        var sprite = new PaintedSprite(size + new Vector2(2 * outset), canvas =>
        {
            canvas.Translate(outset, outset);
            paint(new Brush(canvas, flat, size.Y - flat), new Rect(Vector2.Zero, size));
        });
        return new Skin(sprite, border + new Vector2(outset), outset);
    }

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
        Box(rect.Inflate(width / 2), radius + width / 2, edge);
        Box(rect.Inflate(-width / 2), radius - width / 2, top, bottom);
    }

    public void Shape(string path, Color top, Color? bottom = null)
    {
        using var paint = Filling(top, bottom);
        Draw(path, paint);
    }

    public void Stroke(string path, Color color, float width)
    {
        using var paint = Filling(color, null);
        (paint.IsStroke, paint.StrokeWidth) = (true, width);
        (paint.StrokeJoin, paint.StrokeCap) = (SKStrokeJoin.Round, SKStrokeCap.Round);
        Draw(path, paint);
    }

    public void InkedShape(string path, Color top, Color? bottom = null)
    {
        Shape(path, top, bottom);
        Stroke(path, Theme.Ink, 2);
    }

    private void Draw(string data, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(data);
        canvas.DrawPath(path, paint);
    }

    private SKPaint Filling(Color top, Color? bottom)
    {
        using var gradient = bottom is { } end
            ? SKShader.CreateLinearGradient(
                new(0, gradientTop), new(0, gradientBottom), [top, (SKColor)end], SKShaderTileMode.Clamp)
            : null;
        return new SKPaint { IsAntialias = true, Color = top, Shader = gradient };
    }
}
