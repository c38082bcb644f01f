/*
 * Builds each sprite from its variant number alone, so the same variant gives the same picture
 * again. All the painters but Starfish go through Three, which calls them three times with the
 * brush already moved to a place in the ring. It also hands them a Cell made of the index and the
 * variant, and they draw their irregular values from that seed, with a salt for each choice.
 */
namespace Forgeshire.Game.World.Terrain;

/// <summary>Paints the small things that lie about on a cell.</summary>
internal static class DetailArt
{
    /// <summary>
    /// Callers number variants from 0 to one below this. As a multiple of three it gives the
    /// variant % 3 choices below equal shares.
    /// </summary>
    public const int Variants = 9;

    private const float Size = 56;

    // See-through, so that they suit every island's sand and rock.
    private static readonly Color Grain = Color.Hex(0xB07428);
    private static readonly Color StoneShade = Color.Hex(0x403850, 0.2f);

    private static readonly uint[] Petals = [0xFFFFFF, 0xFFB5CE, 0xFFE066];
    private static readonly string[] Slabs =
        ["M-11-5l16-4 8 7-4 9-17 1Z", "M-8-6l12-1 4 8-8 6-8-4Z", "M-6-4l10-2 2 8-10 2Z"];

    public static Sprite Tufts(int variant) => Three(variant, 18, (brush, seed) =>
        brush.Stroke("M-3 3l-2-4m5 4v-6m3 6l2-4", Color.Hex(seed.OneIn(3, 4) ? 0xBCE87Eu : 0x68AE45u), 1.6f));

    public static Sprite Flowers(int variant) => Three(variant, 8, (brush, _) =>
    {
        foreach (var petal in new Vector2[] { new(-2, 0), new(2, 0), new(0, -2), new(0, 2) })
        {
            brush.Disc(petal, 1.8f, Color.Hex(Petals[variant % Petals.Length]));
        }

        brush.Disc(default, 1.3f, Color.Hex(0xF5A623));
    });

    public static Sprite Scuffs() => Three(1, 22, (brush, _) =>
        brush.Oval(default, new Vector2(4, 2), Color.Hex(0x8A7A3C, 0.18f)));

    public static Sprite Sand(int variant) => Three(variant, 13, (brush, seed) =>
    {
        // Only the first of the three things gets a ripple, and only in variants 0, 3 and 6.
        if (seed.X == 0 && variant % 3 == 0)
        {
            brush.Stroke("M-8 0q4-3 8 0t8 0", Grain.WithAlpha(0.22f), 2);
        }

        brush.Oval(new Vector2(0, 5), new Vector2(1.6f, 1.1f), Grain.WithAlpha(0.35f));
        brush.Oval(seed.Jitter(6, 5), new Vector2(1.3f, 1), Grain.WithAlpha(0.26f));
    });

    public static Sprite Starfish(int variant) => MapArt.Sprite(Size, Size, brush =>
    {
        const string Star = "M0-7 1.9-2.6 6.7-2.2 3-1 4.1 5.7 0 3.2-4.1 5.7-3-1-6.7-2.2-1.9-2.6Z";
        using var placed = brush.At(new Cell(0, variant).Jitter(9, 6), variant * 25);
        brush.Fill(Star, Color.Hex(0xB8603F), 1.3f);
        brush.Fill(Star, Color.Hex(variant % 2 == 0 ? 0xF58A6Eu : 0xF7A8C0u), 0.3f);
    });

    /// <summary>Worn slabs as large as the art's, a pebble or two, and now and then a crack.</summary>
    public static Sprite Flagstones(int variant) => Three(variant, 17, MapArt.CellSize, (brush, seed) =>
    {
        // The first variant % 3 things are slabs and the rest pebbles: variant 3 has no slab,
        // variant 4 has one and variant 5 has two.
        if (seed.X >= variant % 3)
        {
            brush.Oval(default, new Vector2(2.2f, 1.5f), StoneShade);
            if (seed.OneIn(2, 5))
            {
                brush.Stroke("M-6 3l4-2 3 1 5-4", StoneShade, 1.2f);
            }

            return;
        }

        string slab = seed.Pick(Slabs, 7);
        using var turned = brush.At(default, seed.Between(-20, 20, 6));
        // This shift ends before the slab itself is filled, so the shade shows beneath its lower
        // edge.
        using (brush.At(new Vector2(0, 2.5f)))
        {
            brush.Fill(slab, StoneShade, 1.5f);
        }

        brush.Fill(slab, Color.White.WithAlpha(0.42f), 1.5f);
    });

    /// <summary>Three things in a loose ring, so that they never overlap.</summary>
    private static Sprite Three(int variant, float radius, Action<Brush, Cell> paint) => Three(variant, radius, Size, paint);

    private static Sprite Three(int variant, float radius, float size, Action<Brush, Cell> paint) => MapArt.Sprite(size, size, brush =>
    {
        for (int i = 0; i < 3; i++)
        {
            var seed = new Cell(i, variant);
            // Places lie a third of a turn apart and stray by at most 0.3 radians each, so two
            // neighbours keep at least 1.49 radians between them. Salts 8 and 9 belong to this
            // method; a painter that reused them would tie its look to its place.
            var (sin, cos) = MathF.SinCos(variant * 0.9f + i * MathF.Tau / 3 + seed.Between(-0.3f, 0.3f, 8));
            using var placed = brush.At(new Vector2(cos, sin) * radius * seed.Between(0.65f, 1, 9));
            paint(brush, seed);
        }
    });
}
