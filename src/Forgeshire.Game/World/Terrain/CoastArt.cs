namespace Forgeshire.Game.World.Terrain;

/// <summary>Paints where land meets water: shallows, shore band, foam, cliff, and the sand or rock on top.</summary>
internal static class CoastArt
{
    public const int Variants = 3;

    /// <summary>Coast tiles sit this much south of their corner, to make room for the cliff and the shore below.</summary>
    public const float Drop = 8;

    private const float CliffHeight = 16;

    /// <summary>How far rock stands above the sand beside it.</summary>
    private const float LedgeHeight = 10;

    private static readonly Color Shore = Color.Hex(0x72DBDA);
    private static readonly Bedrock Sandstone = new(0xEBD5BC, 0xE2C6A9, 0xD9AB90, 0xBC8A75, 0x92645B, 0x7D524F);
    private static readonly Bedrock Granite = new(0xD2D3E4, 0xC3C2D9, 0xC8C8E1, 0xA6A5C3, 0x7C799B, 0x646082);

    public static Contour Outline(Quarters land, int variant) =>
        new(land, Outer: 26, Inner: 18, Wander: (variant - 1) * 2.2f + 0.3f);

    /// <summary>White, to be tinted: two soft steps down to the deep.</summary>
    public static Sprite Shallows((Quarters Filled, int Variant) key) => MapArt.Tile(brush =>
    {
        var edge = new Contour(key.Filled, Outer: 32, Inner: 28, Wander: (key.Variant - 1) * 3.5f);
        brush.Fill((edge with { Inset = -22, Outer = 52, Inner = 10 }).Region(), Color.White.WithAlpha(0.26f));
        brush.Fill(edge.Region(), Color.White.WithAlpha(0.58f));
    });

    public static Sprite Foam((Quarters Land, int Variant) key) => MapArt.Tile(brush =>
    {
        using var dropped = brush.At(new Vector2(0, -Drop));
        var land = Outline(key.Land, key.Variant);
        foreach (var (color, spread) in new[] { (Shore, 21f), (Color.White, 4.5f) })
        {
            brush.Fill(land.Region(), color, spread);
            brush.Fill(land.Region(CliffHeight), color, spread);
        }

        PaintLumps(brush, land, key.Variant, 5.5f, 7.2f);
    });

    /// <summary>White on top, to be tinted with the island's sand.</summary>
    public static Sprite Sand((Quarters Land, int Variant) key) => MapArt.Tile(brush =>
    {
        using var dropped = brush.At(new Vector2(0, -Drop));
        PaintLand(brush, Outline(key.Land, key.Variant), Sandstone);
    });

    /// <summary>White on top, to be tinted with the island's rock. It lies over the sand.</summary>
    public static Sprite Rock((Quarters Land, Quarters Rock, int Variant) key) => MapArt.Tile(brush =>
    {
        using var dropped = brush.At(new Vector2(0, -Drop));
        var land = Outline(key.Land, key.Variant);
        if (key.Rock == Quarters.All)
        {
            PaintLand(brush, land, Granite);
            return;
        }

        // The rock stands a step above the sand, and shows the same cliff of lit blocks on its south edges as the coast does.
        var ledge = new Contour(key.Rock, Outer: 20, Inner: 14, Wander: 2);
        using (brush.Inside(land.Region()))
        {
            brush.Fill(ledge.Region(LedgeHeight + 2), Color.Hex(Granite.Crack, 0.35f), 1.5f);
            brush.Fill(ledge.Region(LedgeHeight), Color.Hex(Granite.Wet));
            brush.Fill(ledge.Region(LedgeHeight - 2), Color.Hex(Granite.Face));
            PaintBlocks(brush, raised => ledge.Region(LedgeHeight - 2.5f - raised / 2), ledge.Region(LedgeHeight), Granite);
            brush.Fill(ledge.Region(2), Color.Hex(Granite.Lip), 1);
        }

        using var onRock = brush.Inside(ledge.Region());
        PaintLand(brush, land, Granite);
        using var onLand = brush.Inside(land.Region());
        brush.Stroke(ledge.Region(), Color.Hex(Granite.Rim), 2);
    });

    /// <summary>What comes and goes with the swell: more foam and a broken ripple line, all clear of the tile's border.</summary>
    public static Sprite Surf((Quarters Land, int Variant) key) => MapArt.Tile(brush =>
    {
        using var dropped = brush.At(new Vector2(0, -Drop));
        var land = Outline(key.Land, key.Variant);
        using var offTheTop = brush.Outside(land.Region());
        using var offTheCliff = brush.Outside((land with { Inset = -1 }).Region(CliffHeight));
        PaintLumps(brush, land, key.Variant + Variants, 6.5f, 8.5f);
        foreach (var stretch in (land with { Inset = -13, Outer = 39, Inner = 6 }).Stretches(spacing: 2))
        {
            var line = AtWaterLevel(stretch).Where(point => IsWellInside(point, 3)).ToArray();
            int gap = line.Length * (3 + 2 * key.Variant) / 10;
            foreach (var dash in new[] { line.Take(gap - 2), line.Skip(gap + 3) }.Where(dash => dash.Count() > 1))
            {
                brush.Stroke("M" + string.Concat(dash.Select(Scatter.ToPath)), Color.White.WithAlpha(0.8f), 2.2f);
            }
        }
    });

    private static void PaintLand(Brush brush, Contour land, Bedrock bedrock)
    {
        var (top, foot) = (land.Region(), land.Region(CliffHeight));
        brush.Fill(foot, Color.Hex(bedrock.Crack), 1);
        brush.Fill(land.Region(CliffHeight - 1), Color.Hex(bedrock.Wet));
        brush.Fill(land.Region(CliffHeight - 5), Color.Hex(bedrock.Face));
        PaintBlocks(brush, raised => land.Region(CliffHeight - 6 - raised), foot, bedrock);

        brush.Fill(land.Region(3.5f), Color.Hex(bedrock.Lip));
        brush.Fill(top, Color.White);
        brush.Stroke(top, Color.Hex(bedrock.Rim), 2);
    }

    /// <summary>A lit block every 16 across a cliff's face, every other one a little lower, with a crack between.</summary>
    private static void PaintBlocks(Brush brush, Func<float, string> faceDown, string foot, Bedrock bedrock)
    {
        for (int block = 0; block < 4; block++)
        {
            float left = block * 16 - 32;
            using (brush.Inside(faceDown(block % 2 * 1.5f)))
            {
                brush.Box(new Rect(left + 4, -40, 9, 96), 0, Color.Hex(bedrock.Lit, 0.8f));
            }

            using (brush.Inside(foot))
            {
                brush.Box(new Rect(left + 1, -40, 1.5f, 96), 0, Color.Hex(bedrock.Crack, 0.45f));
            }
        }
    }

    private static void PaintLumps(Brush brush, Contour land, int variant, float smallest, float largest)
    {
        foreach (var (index, point) in land.Stretches(spacing: 9).SelectMany(AtWaterLevel).Index())
        {
            var seed = new Cell(index, variant);
            if (IsWellInside(point, largest) && !seed.OneIn(3, 1))
            {
                brush.Disc(point, seed.Between(smallest, largest, 2), Color.White);
            }
        }
    }

    private static IEnumerable<Vector2> AtWaterLevel(Contour.Stretch stretch) =>
        stretch.Points.Select(point => point + new Vector2(0, stretch.FacesSouth ? CliffHeight : 0));

    private static bool IsWellInside(Vector2 point, float margin) =>
        Rect.Around(new Vector2(0, Drop), new Vector2(MapArt.CellSize)).Inflate(-margin).Contains(point);

    private sealed record Bedrock(uint Rim, uint Lip, uint Lit, uint Face, uint Wet, uint Crack);
}
