/*
 * Paints a veil in the bar's colour over the right end of the row, then mirrors the canvas and
 * paints the same veil over the left end. It ignores the pointer, so it doesn't take input meant
 * for the cells beneath.
 */
using SkiaSharp;

namespace Forgeshire.Game.UI.Hud;

/// <summary>Lets the top bar's row of cells melt into the bar at each end that has more beyond it.</summary>
public sealed class RowFade : Widget
{
    private static readonly Vector2 Size = new(56, 46);
    private static readonly Color BarFace = Color.Hex(0x3C2722);

    private static readonly PaintedSprite Veil = new(Size, canvas =>
    {
        using var thickening = SKShader.CreateLinearGradient(
            default, new SKPoint(Size.X - 4, 0), [BarFace.WithAlpha(0), (SKColor)BarFace], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = thickening };
        canvas.DrawRect(0, 0, Size.X, Size.Y, paint);
    });

    private readonly ScrollView _row;

    public RowFade(ScrollView row) => (_row, IgnoresPointer) = (row, true);

    protected override void Draw(Canvas canvas)
    {
        if (_row.Active)
        {
            // With a range of 100 and a position of 30, 70 is hidden on the right and 30 on the
            // left.
            DrawVeil(canvas, _row.Range - _row.Position);
            canvas.Scale(new Vector2(-1, 1), Box.Centre);
            DrawVeil(canvas, _row.Position);
        }
    }

    private void DrawVeil(Canvas canvas, float hiddenLength)
    {
        if (hiddenLength > 0)
        {
            var place = new Rect(new Vector2(Box.Width - Size.X + 1, -1), Size);
            // Fades in over the first 16 units: 8 hidden gives half strength, 16 or more gives
            // full.
            canvas.DrawStretched(Veil, place, Color.White.WithAlpha(Math.Min(hiddenLength / 16, 1)));
        }
    }
}
