namespace Forgeshire.Game.Model.Map;

/// <summary>What a building paints on its cell. The tilemap draws those with a rule; the building draws a picture.</summary>
public sealed class BuildingRuleTile : RuleTile
{
    public BuildingSO BuildingSO { get; internal set; } = null!;

    public SvgSprite? Picture { get; init; }

    /// <summary>The tile shown in place of this one while the building is idle, if it has such a look.</summary>
    public BuildingRuleTile? NotActiveTile { get; init; }
}
