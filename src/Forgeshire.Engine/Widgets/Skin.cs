using Forgeshire.Engine.Graphics;

namespace Forgeshire.Engine.Widgets;

/// <summary>
/// A nine-slice background. Its <paramref name="Outset"/>, such as a shadow, lies outside the box it is drawn for.
/// </summary>
public sealed record Skin(Sprite Sprite, Vector2 Border, Edges Outset = default)
{
    public void Draw(Canvas canvas, Rect box, Color? tint = null) =>
        canvas.DrawNineSlice(Sprite, Outset.Around(box), Border, tint);
}
