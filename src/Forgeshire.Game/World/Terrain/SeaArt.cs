/*
 * Supplies the picture for the sea and draws passing marks over the cells in view. DrawRipples
 * keeps no state between frames: a cell's hash chooses its mark, and the time passed in sets how
 * far that mark has come. Greyed serves it by fading the trough's blue towards grey.
 */
using SkiaSharp;

namespace Forgeshire.Game.World.Terrain;

/// <summary>Draws the open water, which goes on beyond the map, and what moves on it.</summary>
internal static class SeaArt
{
    public static readonly Sprite Deep = MapArt.Tile(brush => brush.Wash(SKShader.CreateLinearGradient(
        new SKPoint(-20, -32), new SKPoint(20, 32),
        [(SKColor)Color.Hex(0x2FA0CE), Color.Hex(0x2380BA)], SKShaderTileMode.Clamp)));

    private static readonly Sprite Wavelet =
        MapArt.Sprite(36, 8, brush => brush.Stroke("M-15-1q5 4 10 0q5 4 10 0q5 4 10 0", Color.White, 2.2f));

    private static readonly Sprite Trough = MapArt.Sprite(42, 14, brush => brush.Stroke("M-18-3.5h28m-13 7h20", Color.White, 4));

    private static readonly Sprite Glint =
        MapArt.Sprite(14, 14, brush => brush.Fill("M0-6q0 6 6 6q-6 0-6 6q0-6-6-6q6 0 6-6Z", Color.White));

    public static void DrawRipples(Canvas canvas, Rect view, double now, float greyness)
    {
        var trough = Color.Hex(0x17679F).Greyed(greyness);
        foreach (var cell in CellBounds.Spanning(Cell.At(view.Min), Cell.At(view.Max)))
        {
            // Remainders 0 to 4 give a mark and the rest leave the cell bare. The period is the
            // length of one appearance, in the unit of now.
            var (sprite, color, period) = (cell.Hash(11) % 14) switch
            {
                0 or 1 => (Wavelet, Color.White.WithAlpha(0.5f), 7),
                2 or 3 => (Trough, trough.WithAlpha(0.24f), 9),
                4 => (Glint, Color.White.WithAlpha(0.85f), 3),
                _ => (null, Color.Clear, 0),
            };
            if (sprite is not null)
            {
                // Each comes up, drifts east with the wind and sinks again.
                float age = (float)((now / period + cell.Between(0, 1, 12)) % 1);
                // A wavelet with period 7 travels 0.35 in all, half of it on either side of its
                // place.
                var place = cell.Centre + cell.Jitter(0.35f, 13) + new Vector2((age - 0.5f) * period * 0.05f, 0);
                // SinPi(age) is 0 at both ends, so the jump back when age wraps from 1 to 0 is
                // unseen.
                canvas.Draw(sprite, Rect.Around(place.OnCanvas(), sprite.Size), color.WithAlpha(color.A * float.SinPi(age)));
            }
        }
    }

    public static Color Greyed(this Color color, float greyness)
    {
        float light = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
        return Color.Lerp(color, new Color(light, light, light, color.A), greyness);
    }
}
