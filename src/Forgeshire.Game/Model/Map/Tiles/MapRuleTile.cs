namespace Forgeshire.Game.Model.Map;

/// <summary>A tile of the ground.</summary>
public sealed class MapRuleTile(TileSO tileSo) : RuleTile
{
    public TileSO TileSo => tileSo;

    public Soil Soil { get; init; } = Soil.Plain;

    /// <summary>Belongs to the tile and not to a cell: every cell redrawn while it is set shows the occupied sprite.</summary>
    public bool IsOccupied { get; set; }
    public Sprite? OccupiedSprite { get; init; }

    public override Sprite? SpriteFor(Cell cell, Neighbours joined) =>
        IsOccupied && OccupiedSprite is not null ? OccupiedSprite : base.SpriteFor(cell, joined);
}

/// <summary>Every tile of the ground.</summary>
public sealed record MapRuleTileList(IReadOnlyList<MapRuleTile> MapRuleTiles);
