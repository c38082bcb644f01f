using Forgeshire.Engine.Graphics;

namespace Forgeshire.Engine.Widgets;

/// <summary>
/// A nine-slice background. Its <paramref name="Outset"/>, such as a shadow, lies outside the box it is drawn for.
/// </summary>
public sealed record Skin(Sprite Sprite, Vector2 Border, Edges Outset = default)
{
    /// <summary>The skin of a box whose corners and edges are painted within <paramref name="border"/> of its sides.</summary>
    public static Skin Painted(Vector2 size, Vector2 border, Action<Brush, Rect> paint, float outset = 0, bool isTall = false)
    {
        // On what may be stretched very tall, gradients run only through the middle, or they would kink at its ends.
        float flat = isTall ? border.Y : 0;
        var sprite = new PaintedSprite(size + new Vector2(2 * outset), canvas =>
        {
            canvas.Translate(outset, outset);
            paint(new Brush(canvas, flat, size.Y - flat), new Rect(Vector2.Zero, size));
        });
        return new Skin(sprite, border + new Vector2(outset), outset);
    }

    public void Draw(Canvas canvas, Rect box, Color? tint = null) =>
        canvas.DrawNineSlice(Sprite, Outset.Around(box), Border, tint);
}
