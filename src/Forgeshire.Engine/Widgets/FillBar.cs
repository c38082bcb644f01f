using Forgeshire.Engine.Graphics;

namespace Forgeshire.Engine.Widgets;

/// <summary>A bar filled from the left, inside its padding.</summary>
public sealed class FillBar(Skin fill) : Widget
{
    /// <summary>The filled share, from 0 to 1.</summary>
    public float Amount { get; set; }

    protected override void Draw(Canvas canvas)
    {
        if (Amount > 0)
        {
            // Never so short that its round ends are squashed.
            var inner = Padding.Inside(Box);
            fill.Draw(canvas, inner with { Width = Math.Max(inner.Width * Math.Min(Amount, 1), inner.Height) });
        }
    }
}
