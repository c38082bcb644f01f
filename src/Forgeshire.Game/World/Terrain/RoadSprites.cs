namespace Forgeshire.Game.World.Terrain;

/// <summary>The pieces that roads and bridges are drawn from.</summary>
public static class RoadSprites
{
    /// <summary>What a road kind looks like.</summary>
    public enum Look
    {
        Road,
        Bridge,
    }

    public static Func<Cell, Neighbours, Sprite?> RuleFor(Look look)
    {
        var piece = new PaintedSprite(new Vector2(128), canvas => canvas.Clear(Color.Hex(look == Look.Road ? 0xEBCF9Cu : 0xD99A55u)));
        return (_, _) => piece;
    }
}
