/*
 * Composes bridge sprites from layers painted back to front: shadow, piles, beam, planks, then
 * ropes and posts. Piece takes the sides on which the bridge goes on and stretches the deck to the
 * cell's border there, stopping short elsewhere. Sides are numbered clockwise from the north, and
 * planks and rails are worked out for one direction and then turned.
 */
using static System.FormattableString;

namespace Forgeshire.Game.World.Terrain;

/// <summary>Paints the sixteen pieces of plank bridge, with rope rails along every side that leads nowhere.</summary>
internal static class BridgeArt
{
    private const float Half = 19.5f;
    /// <summary>
    /// Posts and ropes run 2 inside the deck's edge.
    /// </summary>
    private const float Rail = Half - 2;
    private const float Plank = MapArt.CellSize / 6;
    private const float PostHeight = 11;

    private static readonly Color Ink = Color.Hex(0x4A2C2A);
    private static readonly Color Beam = Color.Hex(0x85502F);
    private static readonly uint[] Tones = [0xE8B06A, 0xF0BE78, 0xDDA05A];

    public static Sprite Piece(Neighbours joined) => MapArt.Sprite(MapArt.CellSize + 16, MapArt.CellSize + 32, brush =>
    {
        bool north = joined.HasFlag(Neighbours.North), south = joined.HasFlag(Neighbours.South);
        bool east = joined.HasFlag(Neighbours.East), west = joined.HasFlag(Neighbours.West);
        // A joined side reaches the border at 32, where the next cell's deck takes over; an open
        // one ends at 19.5.
        var across = Rect.Between(new Vector2(west ? -32 : -Half, -Half), new Vector2(east ? 32 : Half, Half));
        var along = Rect.Between(new Vector2(-Half, north ? -32 : -Half), new Vector2(Half, south ? 32 : Half));

        using (brush.Inside(north ? "M-32-32h64v64h-64Z" : "M-32-20h64v52h-64Z"))
        {
            // Both arms go into one path, so the translucent colour is laid once where they cross
            // and doesn't darken there.
            string shadow = Path(across.Offset(new Vector2(0, 12))) + Path(along.Offset(new Vector2(4, 0)));
            brush.Fill(shadow, Color.Hex(0x14608F, 0.3f));
        }

        // Piles show only when the deck doesn't run on to the south. A piece joined just to the
        // north has them at -16.5 and 16.5.
        foreach (float x in south ? [] : east || west ? new[] { -32f, 0, 32 } : [-Half + 3, Half - 3])
        {
            // Drops the pile at a border that the deck doesn't reach: with no link to the west,
            // across starts at -19.5 and -32 falls outside.
            if (across.Contains(new Vector2(x, 0)))
            {
                PaintPile(brush, x);
            }
        }

        // The extra 5 in height shows below the planks as the front of the beam.
        brush.EdgedBox(across with { Height = across.Height + 5 }, 2, Ink, 1.5f, Beam);
        // A piece with no links still gets one set of planks, laid as for east and west.
        if (east || west || !(north || south))
        {
            PaintPlanks(brush, 0, across.X, across.Max.X);
        }

        if (north || south)
        {
            PaintPlanks(brush, 1, along.Y, along.Max.Y);
        }

        // Sorted from north to south, so that nearer posts and ropes cover those behind them. The
        // array's order must match the turns in Rails.
        foreach (var (from, to) in Rails([north, east, south, west]).OrderBy(rail => rail.From.Y + rail.To.Y))
        {
            PaintRail(brush, from, to);
        }
    });

    /// <summary>The last plank, which lies on the road at one side of its cell, counted clockwise from the north.</summary>
    public static Sprite Landing(int turns) => MapArt.Sprite(MapArt.CellSize + 16, MapArt.CellSize + 32, brush =>
    {
        using (brush.At(default, 90 * turns))
        {
            brush.EdgedBox(new Rect(-Half, -32, 2 * Half, Plank), 2, Beam, 1.6f, Color.Hex(Tones[1]));
        }

        // Painted after the turn is undone: only the foot's position is turned, so the post still
        // stands upright.
        PaintPost(brush, new Vector2(-Rail, -32).Turned(turns));
        PaintPost(brush, new Vector2(Rail, -32).Turned(turns));
    });

    /// <summary>
    /// Invariant keeps the decimal point in every culture; a decimal comma would change the path's
    /// numbers.
    /// </summary>
    private static string Path(Rect rect) => Invariant($"M{rect.X} {rect.Y}h{rect.Width}v{rect.Height}h{-rect.Width}Z");

    private static void PaintPlanks(Brush brush, int turns, float from, float to)
    {
        using var turned = brush.At(default, 90 * turns);
        for (int i = 0; i < 6; i++)
        {
            // Trims the planks to the deck. From -19.5, the first plank ends at about -21 and is
            // skipped, and the second is cut to start at -19.5.
            float left = Math.Max(from, i * Plank - 32), right = Math.Min(to, (i + 1) * Plank - 32);
            if (right > left)
            {
                var plank = new Rect(left, -Half + i % 3 * 0.5f - 0.5f, right - left, 2 * Half);
                brush.EdgedBox(plank, 2, Beam, 1.2f, Color.Hex(Tones[i % 3]));
            }
        }
    }

    private static void PaintPile(Brush brush, float x)
    {
        brush.Stroke(Invariant($"M{x - 8} 34a8 3.5 0 0 0 16 0a8 3.5 0 0 0-16 0"), Color.White, 2);
        brush.EdgedBox(new Rect(x - 3.5f, 16, 7, 19), 3, Ink, 1.5f, Beam);
    }

    private static IEnumerable<(Vector2 From, Vector2 To)> Rails(bool[] leadsOn)
    {
        for (int turns = 0; turns < 4; turns++)
        {
            // Seen from the centre facing this side, left is the next side anticlockwise: for the
            // north (0), (0 + 3) % 4 = 3 is the west.
            bool left = leadsOn[(turns + 3) % 4], right = leadsOn[(turns + 1) % 4];
            (float From, float To)[] spans = (leadsOn[turns], left || right) switch
            {
                (true, _) => [(left ? -32 : -Rail, -Rail), (Rail, right ? 32 : Rail)],
                (false, true) => [(left ? -32 : -Rail, 0), (0, right ? 32 : Rail)],
                (false, false) => [(-Rail, Rail)],
            };
            // Removes empty spans: where a side leads on but its left neighbour doesn't, the left
            // span runs from -17.5 to -17.5.
            foreach (var (from, to) in spans.Where(span => span.From < span.To))
            {
                yield return (new Vector2(from, -Rail).Turned(turns), new Vector2(to, -Rail).Turned(turns));
            }
        }
    }

    private static void PaintRail(Brush brush, Vector2 from, Vector2 to)
    {
        var (a, b) = (from - new Vector2(0, PostHeight - 3), to - new Vector2(0, PostHeight - 3));
        // The control point of the curve. A level rope hangs by half of the 7, and one running
        // north to south bows outward, away from the deck's middle.
        var sag = (a + b) / 2 + (a.Y == b.Y ? new Vector2(0, 7) : new Vector2(MathF.Sign(a.X) * 4, 2));
        string rope = $"M{a.ToPath()}Q{sag.ToPath()}{b.ToPath()}";
        brush.Stroke(rope, Ink, 4.5f);
        brush.Stroke(rope, Color.Hex(0xFFF0CC), 2.2f);
        // The posts come after the rope to cover its ends.
        PaintPost(brush, from);
        PaintPost(brush, to);
    }

    private static void PaintPost(Brush brush, Vector2 foot)
    {
        brush.EdgedBox(new Rect(foot.X - 3.5f, foot.Y - PostHeight, 7, PostHeight + 5), 2.5f, Ink, 1.5f, Color.Hex(0xC98A4B));
        brush.Box(new Rect(foot.X - 2, foot.Y - PostHeight + 1.5f, 4, 2), 1, Color.Hex(0xFFE9BC));
    }
}
