using Forgeshire.Engine.Graphics;

namespace Forgeshire.Engine.Tiles;

/// <summary>A tile whose look depends on which of its eight neighbours it joins.</summary>
public class RuleTile
{
    /// <summary>Picks the sprite of a cell. A tile without a rule is drawn by someone else.</summary>
    public Func<Cell, Neighbours, Sprite?>? Rule { get; init; }

    /// <summary>Other tiles that this one joins as if they were itself.</summary>
    public List<RuleTile> Siblings { get; } = [];

    public bool RuleMatch(RuleTile? other) => other == this || other is not null && Siblings.Contains(other);

    public virtual Sprite? SpriteFor(Cell cell, Neighbours joined) => Rule?.Invoke(cell, joined);
}
