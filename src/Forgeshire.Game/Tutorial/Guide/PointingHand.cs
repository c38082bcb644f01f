using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.Tutorial.Guide;

/// <summary>
/// A gloved hand that taps a place in the window over and over. It lies over the whole interface, so no list cuts it off,
/// takes no clicks, and keeps out of sight while something covers its place.
/// </summary>
public abstract class PointingHand : Widget
{
    private const float Size = 0.9f;
    private const float Lift = 16;
    private const double TapSeconds = 1.15;

    // The moments of one tap, as shares of it.
    private const float Touches = 0.35f;
    private const float Lifts = 0.55f;

    /// <summary>Nearer than this to the bottom of the window, the hand comes from above.</summary>
    private const float RoomBelow = 100;

    private static readonly Vector2 Fingertip = new(24, 10);

    private static readonly Sprite Ripple = Brush.Sprite(new(72), brush =>
    {
        const string Circle = "M6 36a30 30 0 1 0 60 0a30 30 0 1 0-60 0Z";
        brush.Stroke(Circle, Theme.Ink.WithAlpha(0.45f), 8);
        brush.Stroke(Circle, Color.White, 5);
    });

    private double _since;

    protected PointingHand() => (IgnoresPointer, Active) = (true, false);

    /// <summary>The pixel under the fingertip, or null while the hand is not to be seen.</summary>
    public Vector2? Tip => IsEnabled && Aim() is { } pixel && Root.ScreenBounds.Contains(pixel) ? pixel : null;

    protected UIRoot Root => Context.Get<UIRoot>();

    /// <summary>The pixel to point at, if a click there would reach what is meant.</summary>
    protected abstract Vector2? Aim();

    protected void Appear(object? subject)
    {
        Context.Log.LogInformation("Tutorial points at {Subject}", subject);
        (_since, Active) = (Context.Time.RealNow, true);
    }

    protected override void Draw(Canvas canvas)
    {
        if (Tip is not { } pixel)
        {
            return;
        }

        double age = Context.Time.RealNow - _since;
        float phase = (float)(age / TapSeconds % 1);
        var tip = FromScreen(pixel);
        canvas.Translate(tip);
        canvas.Fade(Math.Min((float)age * 6, 1));
        if (phase > Touches)
        {
            float spread = Ease.OutQuad.At((phase - Touches) / (1 - Touches));
            using var saved = canvas.Save();
            canvas.Scale(new Vector2(0.25f + spread));
            canvas.Draw(Ripple, -Ripple.Size / 2, Color.White.WithAlpha(1 - spread * spread));
        }

        float height = phase < Touches
            ? 1 - Ease.InOutSine.At(phase / Touches)
            : Ease.InOutSine.At(Math.Max(phase - Lifts, 0) / (1 - Lifts));
        var glove = Context.Sprites[phase is > Touches and < Lifts ? "tutorial/hand-pressed" : "tutorial/hand"];
        canvas.Rotate(Box.Height - tip.Y < RoomBelow ? 180 : 0);
        canvas.Draw(glove, new Rect(new Vector2(0.6f, 1) * Lift * height - Fingertip * Size, glove.Size * Size));
    }
}
