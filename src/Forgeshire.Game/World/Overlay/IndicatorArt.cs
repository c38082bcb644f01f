/*
 * Holds the mark sprites as static fields, made once and shared by the tiles that show them. The
 * shapes are SVG paths measured from the cell's centre.
 */
using Forgeshire.Game.World.Terrain;

namespace Forgeshire.Game.World.Overlay;

/// <summary>The marks that the overlay lays on cells. They differ in shape as well as in colour.</summary>
internal static class IndicatorArt
{
    /// <summary>
    /// A rounded square from -27 to 27 both ways, with corners of radius 10.
    /// </summary>
    private const string Frame = "M-17-27h34q10 0 10 10v34q0 10-10 10h-34q-10 0-10-10v-34q0-10 10-10Z";
    /// <summary>
    /// Four separate corners at 26 from the centre, open between -14 and 14 on each side.
    /// </summary>
    private const string Brackets = "M-26-14v-3q0-9 9-9h3M14-26h3q9 0 9 9v3M26 14v3q0 9-9 9h-3M-14 26h-3q-9 0-9-9v-3";

    public static readonly Sprite Connected =
        MapArt.Tile(brush => PaintMarked(brush, "M-8 0h16M0-8v16", Color.Hex(0x2F7A2C), Color.Hex(0xE6FFC2, 0.5f)));

    public static readonly Sprite NotConnected = MapArt.Tile(brush =>
    {
        brush.Fill(Frame, Color.Hex(0x3A2F73, 0.17f));
        brush.Stroke(Brackets, Color.Hex(0x4A2C2A, 0.5f), 2.6f);
    });

    public static readonly Sprite Sell =
        MapArt.Tile(brush => PaintMarked(brush, "M-8 0h16", Color.Hex(0x8E2F30), Color.Hex(0xD9503F, 0.4f)));

    /// <summary>
    /// Order matters: each white line goes over a wider coloured one, which leaves a rim of (5 -
    /// 2.6) / 2 = 1.2 around the frame and 1.75 around the sign.
    /// </summary>
    private static void PaintMarked(Brush brush, string sign, Color edge, Color fill)
    {
        brush.Fill(Frame, fill);
        brush.Stroke(Frame, edge.WithAlpha(0.5f), 5);
        brush.Stroke(Frame, Color.White, 2.6f);
        brush.Stroke(sign, edge.WithAlpha(0.7f), 8);
        brush.Stroke(sign, Color.White, 4.5f);
    }
}
