namespace Forgeshire.Game.UI.Common;

/// <summary>The red dot on the top right corner of whatever it is added to. It starts inactive.</summary>
public sealed class NotificationDot : Widget
{
    private const float Size = 22;

    private static readonly Sprite Dot = Brush.Sprite(new(Size), brush =>
    {
        brush.EdgedBox(new Rect(1, 1, 20, 20), 10, Theme.Cream, 2, Color.Hex(0xF0443C));
        brush.Stroke("M11 6.5V11.5M11 15.5v.1", Color.White, 2.8f);
    });

    public NotificationDot() => this.Sized(Size, Size).Floating(Align.End, Align.Start, -6).Inactive();

    protected override void Draw(Canvas canvas) => canvas.Draw(Dot, Box);
}
