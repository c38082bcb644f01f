/*
 * Shrinks or grows a box by a distance on each side, as for a widget's padding.
 */
using Forgeshire.Engine.Graphics;

namespace Forgeshire.Engine.Widgets;

/// <summary>A distance on each side of a box.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float x, float y) : this(x, y, x, y) { }

    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all);

    /// <summary>
    /// The size stops at zero: 8 on both sides of a width of 10 leaves 0, not -6.
    /// </summary>
    public Rect Inside(Rect rect) => new(rect.Min + new Vector2(Left, Top), Vector2.Max(rect.Size - Size, Vector2.Zero));

    public Rect Around(Rect rect) => new(rect.Min - new Vector2(Left, Top), rect.Size + Size);
}
