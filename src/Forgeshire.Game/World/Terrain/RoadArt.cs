/*
 * Paints one tile of road from the sides it joins and a variant. Shape builds a single closed
 * outline, which Piece fills, shades and strokes before it lays cobbles in the middle and along
 * each joined arm. Everything is worked out for the northern side and turned clockwise, so the
 * bits of Neighbours must run north, east, south, west.
 */
using System.Text;

namespace Forgeshire.Game.World.Terrain;

/// <summary>Paints the sixteen pieces of cobbled road.</summary>
internal static class RoadArt
{
    public const int Variants = 3;

    private const float HalfWidth = 15;

    private static readonly Color Surface = Color.Hex(0xEBCF9C);
    private static readonly Color Edge = Color.Hex(0xB98C5C);
    private static readonly Color Rut = Color.Hex(0xCFAA76);

    /// <summary>The four sides, clockwise from the north: each is painted as the northern one, turned.</summary>
    private static IEnumerable<(int Turns, Neighbours Side)> Sides =>
        Enumerable.Range(0, 4).Select(turns => (turns, (Neighbours)(1 << turns)));

    public static Sprite Piece((Neighbours Joined, int Variant) key) => MapArt.Tile(brush =>
    {
        string shape = Shape(key.Joined);
        brush.Fill(shape, Color.Hex(0x4A5A20, 0.12f), 3.5f);
        brush.Fill(shape, Surface);
        // The clip is set before the shift, so it stays on the true outline while the rut moves
        // down inside it.
        using (brush.Inside(shape))
        using (brush.At(new Vector2(0, 1.2f)))
        {
            brush.Stroke(shape, Rut, 2.5f);
        }

        brush.Stroke(shape, Edge, 2.5f);
        // The 9 keeps this seed apart from those of the arms, which use 0 to 3 for the inner
        // cobble and 4 to 7 for the outer.
        PaintCobble(brush, new Cell(9, key.Variant).Jitter(4, 1), new Cell(9, key.Variant));
        foreach (var (turns, _) in Sides.Where(arm => key.Joined.HasFlag(arm.Side)))
        {
            var seed = new Cell(turns, key.Variant);
            PaintCobble(brush, new Vector2(-6.5f, -14).Turned(turns) + seed.Jitter(1.5f, 2), seed);
            // Only the centre is turned; stones always lie level. On the east arm one may reach 25
            // + 1.5 + 5.25 = 31.75, just inside the tile's edge at 32.
            PaintCobble(brush, new Vector2(5.5f, -25).Turned(turns) + seed.Jitter(1.5f, 3), seed.Offset(4, 0));
        }
    });

    private static void PaintCobble(Brush brush, Vector2 centre, Cell seed)
    {
        var stone = Rect.Around(centre, new Vector2(seed.Between(7.5f, 10.5f, 4), 6.2f));
        brush.Box(stone.Offset(Vector2.UnitY), 3, Rut);
        brush.Box(stone, 3, Color.Hex(seed.OneIn(3, 5) ? 0xDEBD88u : 0xF9E8C2u));
    }

    /// <summary>The outline, corner by corner: hollow between two arms, round between none, else straight.</summary>
    private static string Shape(Neighbours joined)
    {
        // Far lies well beyond the tile's edge at 32, so the stroke across the end of an arm isn't
        // seen and the road runs on into the next tile.
        const float Far = 60, H = HalfWidth, Hollow = 10, Handle = 0.45f;
        var path = new StringBuilder();
        foreach (var (turns, side) in Sides)
        {
            // ToPath starts with a space, so points can follow each other without a separator.
            string P(float x, float y) => new Vector2(x, y).Turned(turns).ToPath();

            // Each round draws from the middle of this side to the middle of the next one
            // clockwise; after west, % 4 leads back to north.
            bool ahead = joined.HasFlag(side), right = joined.HasFlag((Neighbours)(1 << (turns + 1) % 4));
            // Every case ends where the next round begins or on a straight line to it. With no
            // arms, each round curves from (0, -15) to (15, 0), and four of them close a near
            // circle.
            path.Append(turns == 0 ? 'M' : 'L').Append((ahead, right) switch
            {
                (true, true) => $"{P(0, -Far)}L{P(H, -Far)}L{P(H, -H - Hollow)}Q{P(H, -H)}{P(H + Hollow, -H)}L{P(Far, -H)}",
                (true, false) => $"{P(0, -Far)}L{P(H, -Far)}L{P(H, 0)}",
                (false, true) => $"{P(0, -H)}L{P(Far, -H)}",
                _ => $"{P(0, -H)}C{P(H * (1 - Handle), -H)}{P(H, -H * (1 - Handle))}{P(H, 0)}",
            });
        }

        return path.Append('Z').ToString();
    }
}
