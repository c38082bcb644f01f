/*
 * Paints the rays into one static sprite, stretched over a floating box of the given size. The
 * constructor itself starts the spin and shows the view.
 */
using SkiaSharp;

namespace Forgeshire.Game.UI.Common;

/// <summary>Golden rays that turn slowly in the middle of whatever they are added to. They take no room.</summary>
public sealed class Sunburst : View
{
    private const int RayCount = 12;
    private const float Radius = 160;

    private static readonly PaintedSprite Rays = new(new Vector2(2 * Radius), canvas =>
    {
        canvas.Translate(Radius, Radius);
        using var fading = SKShader.CreateRadialGradient(
            default, Radius, [Color.Hex(0xFFF3B0), Color.Hex(0xFFC94A, 0.6f), Color.Hex(0xF5A623, 0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = fading };
        for (int i = 0; i < RayCount; i++)
        {
            // Each ray takes half its share of the circle: one starts every 30 degrees and is 15
            // wide.
            canvas.DrawArc(new SKRect(-Radius, -Radius, Radius, Radius), i * 360f / RayCount, 180f / RayCount, true, paint);
        }

        // The shader still gives the hues and this colour only its alpha, so the circle lays the
        // same glow at 40% over rays and gaps.
        paint.Color = Color.White.WithAlpha(0.4f);
        canvas.DrawCircle(0, 0, Radius, paint);
    });

    public Sunburst(float size) : base(nameof(Sunburst))
    {
        this.Sized(size, size).Floating(Align.Centre, Align.Centre);
        StartLoop(ViewLoop.Spin);
        Show();
    }

    protected override void Draw(Canvas canvas) => canvas.DrawStretched(Rays, Box);
}
