/*
 * Fills its box with one colour, then stamps a single shared ray sprite around the middle, turning
 * the canvas a step after each stamp. The starting angle comes from real time, so no state is kept
 * between frames.
 */
namespace Forgeshire.Game.UI.Ads;

/// <summary>A solid backdrop with pale rays that turn slowly about its middle.</summary>
internal sealed class AdBackdrop : Widget
{
    private const int Rays = 14;
    private const double DegreesPerSecond = 4;

    private static readonly Sprite Ray = Brush.Sprite(new(132, 560), brush => brush.Fill("M2 0H130L66 560Z", Color.White));

    public Color Color { get; set; }

    protected override void Draw(Canvas canvas)
    {
        canvas.Fill(Box.Inflate(1), Color);
        // Scales the ray to half the box's diagonal, so that it reaches the corners: an 800 by 600
        // box gives a length of 500.
        var size = Ray.Size * (Box.Size.Length() / 2 / Ray.Size.Y);
        var upright = new Rect(Box.Centre - size with { X = size.X / 2 }, size);
        using var saved = canvas.Save();
        canvas.Rotate((float)(Context.Time.RealNow * DegreesPerSecond % 360), Box.Centre);
        for (int i = 0; i < Rays; i++)
        {
            canvas.DrawStretched(Ray, upright, Color.White.WithAlpha(0.1f));
            canvas.Rotate(360f / Rays, Box.Centre);
        }
    }
}
