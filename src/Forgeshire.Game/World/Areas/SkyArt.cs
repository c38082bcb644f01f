/*
 * Paints the sprites that the fog is drawn with. FogTilemap stretches and tints Puff along its
 * edge, and IslandFog uses the rest for its clouds, trees, land and question marks. The shapes
 * vary by hashing cells rather than by chance, so a variant comes out the same each time.
 */
using Forgeshire.Game.World.Terrain;
using SkiaSharp;

namespace Forgeshire.Game.World.Areas;

/// <summary>Paints what hides an island: clouds over the next one, fog and a flat silhouette for those beyond.</summary>
internal static class SkyArt
{
    /// <summary>
    /// Scales the canvas and the puffs together, so a cloud keeps its proportions: 208 by 120
    /// becomes 312 by 180.
    /// </summary>
    private const float CloudScale = 1.5f;

    private static readonly Color Silhouette = Color.Hex(0x7DB8DA);

    public static readonly IReadOnlyList<Sprite> Clouds = [.. Enumerable.Range(0, 4).Select(Cloud)];

    /// <summary>White, to be tinted: solid in the middle, fading to nothing at the rim.</summary>
    public static readonly Sprite Puff = MapArt.Tile(brush => brush.Wash(SKShader.CreateRadialGradient(
        default, 32, [.. new byte[] { 255, 255, 120, 45, 12, 0 }.Select(SKColors.White.WithAlpha)],
        [0, 0.32f, 0.42f, 0.6f, 0.8f, 1], SKShaderTileMode.Clamp)));

    public static readonly Sprite FarTree = MapArt.Sprite(48, 52, brush =>
        brush.Fill("M0-22l11 16h-5l10 15h-6l9 13h-38l9-13h-6l10-15h-5Z", Color.Hex(0x69A8CF), 1.5f));

    public static readonly Sprite QuestionMark = MapArt.Sprite(72, 104, brush =>
    {
        // The blue pass goes first and 5 wider on each side, a stroke of 24 under the white one of
        // 14, which leaves an outline.
        foreach (var (color, grow) in new[] { (Color.Hex(0x4C8FBC), 5f), (Color.White, 0) })
        {
            brush.Stroke("M-19-22c2-22 40-22 39 1c0 17-20 15-20 32", color, 14 + 2 * grow);
            brush.Disc(new Vector2(0, 35), 8.5f + grow, color);
        }
    });

    public static Sprite FarLand((Quarters Land, int Variant) key) => MapArt.Tile(brush =>
    {
        string land = CoastArt.Outline(key.Land, key.Variant).Region();
        // The pale coat must go down first, or it would cover the silhouette.
        brush.Fill(land, Color.Hex(0xD3F1FD), 6);
        brush.Fill(land, Silhouette);
    });

    private static Sprite Cloud(int variant) => MapArt.Sprite(208 * CloudScale, 120 * CloudScale, brush =>
    {
        var puffs = new (float X, float Y, float Radius)[]
        {
            (-74, 16, 22), (-42, 22, 26), (-4, 24, 27), (36, 22, 26), (72, 15, 23), (-44, -6, 28), (-4, -12, 35), (40, -5, 29),
        }.Select((puff, index) => (
            Centre: new Vector2(puff.X, puff.Y) + new Cell(index, variant).Jitter(5, 1) * new Vector2(1, 0.7f),
            Radius: puff.Radius + new Cell(index, variant).Between(-3, 2, 2))).ToList();

        (uint, float, float)[] coats = [(0xAFC6EC, 0, 0.9f), (0xCADBF5, 0, 0), (0xE8F0FC, 4, -1.2f), (0xFFFFFF, 9, -3)];
        // Coats run from dark to light, each later one no larger and no lower. The last is raised
        // by 9, moved left by 2.25 and shrunk by 3, which leaves the darker coats showing at the
        // lower right.
        foreach (var (color, lift, grow) in coats)
        {
            puffs.ForEach(puff => brush.Disc(
                (puff.Centre - new Vector2(lift / 4f, lift)) * CloudScale, (puff.Radius + grow) * CloudScale, Color.Hex(color)));
        }
    });
}
