namespace Forgeshire.Game.Model.Map;

/// <summary>A tile of the ground.</summary>
public sealed class MapRuleTile(TileSO tileSo) : RuleTile
{
    public TileSO TileSo => tileSo;

    /// <summary>Gives an island's ground a hue of its own.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>Belongs to the tile and not to a cell: every cell redrawn while it is set shows the occupied sprite.</summary>
    public bool IsOccupied { get; set; }
    public Sprite? OccupiedSprite { get; init; }

    public override Sprite? SpriteFor(Cell cell, Neighbours joined) =>
        IsOccupied && OccupiedSprite is not null ? OccupiedSprite : base.SpriteFor(cell, joined);
}

/// <summary>Every tile of the ground.</summary>
public sealed record MapRuleTileList(IReadOnlyList<MapRuleTile> MapRuleTiles);
