using SkiaSharp;

namespace Forgeshire.Engine.Graphics;

/// <summary>A sprite painted by code. Make it once and keep it: the atlas knows sprites by identity.</summary>
public sealed class PaintedSprite(Vector2 size, Action<SKCanvas> paint) : Sprite
{
    public override Vector2 Size => size;

    public override void Paint(SKCanvas canvas) => paint(canvas);
}
