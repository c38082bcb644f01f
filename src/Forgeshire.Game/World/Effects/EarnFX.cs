namespace Forgeshire.Game.World.Effects;

/// <summary>A text that rises from the map and fades: a price, an income, a refusal.</summary>
public sealed class EarnFX : WorldLabel
{
    private const float Rise = 0.4f;

    public EarnFX() => Layer = WorldLayers.Texts;

    public void Show(string message, Vector2 position)
    {
        (Position, Text, Alpha) = (position, message, 0);
        Active = true;
    }

    protected override void OnEnabled()
    {
        var from = Position;
        Animate(1.1, Ease.OutSine, t => Position = from + new Vector2(0, Rise * t)).Then(() => Active = false);
        Animate(0.5, Ease.InOutQuad, t => Alpha = t).ThereAndBack();
    }
}

/// <summary>The short way to a floating text.</summary>
public static class FloatingTexts
{
    public static void FloatText(this Context context, string message, Vector2 position) =>
        context.Get<EarnFXPool>().Next().Show(message, position);
}
