namespace Forgeshire.Game.World.Effects;

/// <summary>A text that rises from the map and fades: a price, an income, a refusal.</summary>
public sealed class EarnFX : WorldLabel
{
    private const float Rise = 0.4f;
    private const float EdgeMargin = 16;
    private const float FarthestZoomThatShrinks = 7;

    /// <summary>Room left between a text and one that it has to clear, in cells.</summary>
    private const float Clearance = 0.04f;

    /// <summary>A text that has risen for this long is fading, and the next may take its place.</summary>
    private const double Crowds = 0.5;

    // Beyond opaque, so that the text stays solid long enough to be read.
    private const float MaxAlpha = 3;

    private float _size;
    private double _shownAt;

    public EarnFX() => Layer = WorldLayers.Texts;

    /// <summary>Where it is drawn on the map once it has popped in, in cells.</summary>
    public Rect Footprint => Rect.Around(Position, LaidOut().Size * Zoom / PixelsPerUnit);

    private float Smallest => Context.Get<TextSheet>().SmallestSize;

    /// <summary>
    /// How much larger than its letters it is drawn: far out it grows a little against the zoom, and never below the
    /// smallest letters of the interface.
    /// </summary>
    private float Zoom
    {
        get
        {
            float onScreen = LaidOut().SmallestSize * Context.Camera.PixelsPerUnit / PixelsPerUnit;
            return Math.Max(Math.Max(1, Context.Camera.Size / FarthestZoomThatShrinks), Smallest / Math.Max(onScreen, 0.01f));
        }
    }

    public void Show(string message, Vector2 position)
    {
        (Position, Text, Alpha, _shownAt) = (position, message, 0, Context.Time.Now);
        Position += new Vector2(0, ClearOfNeighbours(Context.Get<EarnFXPool>().Crowding(this)));
        Active = true;
    }

    protected override void Draw(Canvas canvas)
    {
        float zoom = Zoom;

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

    /// <summary>How far it must rise above its place to clear the texts still fresh round it, so that neighbours never run together.</summary>
    private float ClearOfNeighbours(List<EarnFX> others)
    {
        float lift = 0;
        for (int tries = 0; tries <= others.Count; tries++)
        {
            var mine = Footprint.Offset(new Vector2(0, lift));
            var above = others.Select(other => other.Footprint).Where(theirs => !theirs.Intersect(mine).IsEmpty).ToList();
            if (above.Count == 0)
            {
                break;
            }

            lift = above.Max(theirs => theirs.Max.Y) - Footprint.Y + Clearance;
        }

        return lift;
    }

    /// <summary>Whether it is still fresh enough for a new text to keep clear of it.</summary>
    internal bool IsFresh => Active && Context.Time.Now - _shownAt < Crowds;
}

/// <summary>The short way to a floating text.</summary>
public static class FloatingTexts
{
    public static void FloatText(this Context context, string message, Vector2 position) =>
        context.Get<EarnFXPool>().Next().Show(message, position);
}

/// <summary>The floating texts.</summary>
public sealed class EarnFXPool() : Pool<EarnFX>(() => new())
{
    /// <summary>The fresh texts that a new one has to keep clear of.</summary>
    internal List<EarnFX> Crowding(EarnFX newcomer) => [.. Objects.Where(text => text != newcomer && text.IsFresh)];
}
