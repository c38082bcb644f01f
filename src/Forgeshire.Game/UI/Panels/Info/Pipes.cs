/*
 * Draws one stub per input, a vertical bar that joins them and a single shaft ending in an arrow
 * tip, all centred on the box's height.
 */
namespace Forgeshire.Game.UI.Panels;

/// <summary>Brass lines that come in from the left, so far apart, and join into one arrow.</summary>
public sealed class Pipes(int count, float pitch) : Widget
{
    private const float Thickness = 3;
    private const float JointAt = 8;

    private static readonly Color Brass = Color.Hex(0xC9935A);
    private static readonly Sprite Tip = Brush.Sprite(new(9, 14), brush => brush.Fill("M0 1L9 7L0 13Z", Brass));

    protected override void Draw(Canvas canvas)
    {
        if (count == 0)
        {
            return;
        }

        // With count 3 and pitch 32, span is 64 and top is middle - 33.5, so the stubs' centres
        // fall at -32, 0 and +32 from the middle.
        float middle = Box.Centre.Y, span = (count - 1) * pitch, top = middle - (span + Thickness) / 2;
        float tipAt = Box.Width - Tip.Size.X - 2;
        for (int i = 0; i < count; i++)
        {
            canvas.Fill(new Rect(0, top + i * pitch, JointAt, Thickness), Brass);
        }

        canvas.Fill(new Rect(JointAt, top, Thickness, span + Thickness), Brass);
        // The extra 1 runs the shaft under the tip, so no gap shows between them.
        canvas.Fill(new Rect(JointAt, middle - Thickness / 2, tipAt - JointAt + 1, Thickness), Brass);
        canvas.Draw(Tip, new Vector2(tipAt, middle - Tip.Size.Y / 2));
    }
}
