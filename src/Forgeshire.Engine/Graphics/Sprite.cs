using SkiaSharp;

namespace Forgeshire.Engine.Graphics;

/// <summary>A vector picture, baked into an atlas at whatever size it is shown.</summary>
public abstract class Sprite
{
    /// <summary>The size it was designed at, in sprite pixels.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The same picture without its colour.</summary>
    public Sprite Grey => field ??= new PaintedSprite(Size, PaintGrey);

    /// <summary>Paints from the origin to <see cref="Size"/>, on any thread and beside other sprites.</summary>
    public abstract void Paint(SKCanvas canvas);

    private void PaintGrey(SKCanvas canvas)
    {
        const float R = 0.3f, G = 0.59f, B = 0.11f;
        using var filter = SKColorFilter.CreateColorMatrix([R, G, B, 0, 0, R, G, B, 0, 0, R, G, B, 0, 0, 0, 0, 0, 1, 0]);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(paint);
        Paint(canvas);
        canvas.Restore();
    }
}
