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
        var roads = new SpriteSet<(Neighbours, int)>(RoadArt.Piece);
        var bridges = new SpriteSet<Neighbours>(BridgeArt.Piece);
        return look == Look.Road
            ? (cell, joined) => roads[(joined & Neighbours.Sides, cell.Hash() % RoadArt.Variants)]
            : (_, joined) => bridges[joined & Neighbours.Sides];
    }
}
