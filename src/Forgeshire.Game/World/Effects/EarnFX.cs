namespace Forgeshire.Game.World.Effects;

/// <summary>A text that rises from the map and fades: a price, an income, a refusal.</summary>
public sealed class EarnFX : WorldLabel
{
    private const float Rise = 0.4f;
    private const float EdgeMargin = 16;
    private const float FarthestZoomThatShrinks = 7;

    // Beyond opaque, so that the text stays solid long enough to be read.
    private const float MaxAlpha = 3;

    private float _size;

    public EarnFX() => Layer = WorldLayers.Texts;

    public void Show(string message, Vector2 position)
    {
        (Position, Text, Alpha) = (position, message, 0);
        Active = true;
    }

    protected override void Draw(Canvas canvas)
    {
        float zoom = Math.Max(1, Context.Camera.Size / FarthestZoomThatShrinks);

        // It moves aside rather than be cut off by the window's edge.
        var view = Context.Camera.WorldBounds;
        float half = zoom * LaidOut().Size.X / 2 + EdgeMargin;
        float pastLeft = Math.Max(0, half - (Position.X - view.X) * PixelsPerUnit);
        float pastRight = Math.Max(0, half - (view.Max.X - Position.X) * PixelsPerUnit);
        canvas.Translate(new Vector2(Math.Clamp(pastLeft - pastRight, -half, half), 0));
        canvas.Scale(new Vector2(zoom * _size));
        base.Draw(canvas);
    }

    protected override void OnEnabled()
    {
        var from = Position;
        Animate(1.1, Ease.OutSine, t => Position = from + new Vector2(0, Rise * t)).Then(() => Active = false);
        Animate(0.5, Ease.InOutQuad, t => Alpha = Math.Min(1, t * MaxAlpha)).ThereAndBack();
        Animate(0.25, Ease.OutBack, t => _size = float.Lerp(0.6f, 1, t));
    }
}

/// <summary>The short way to a floating text.</summary>
public static class FloatingTexts
{
    public static void FloatText(this Context context, string message, Vector2 position) =>
        context.Get<EarnFXPool>().Next().Show(message, position);
}

/// <summary>The floating texts.</summary>
public sealed class EarnFXPool() : Pool<EarnFX>(() => new());
