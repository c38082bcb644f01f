namespace Forgeshire.Game.World.Terrain;

/// <summary>Paints the turf: a scalloped lip, dark to the south, round a faint checker that hints at the grid.</summary>
internal static class GrassArt
{
    private static readonly Color Turf = Color.Hex(0x94CF58);
    private static readonly Color Lip = Color.Hex(0xA6DC66);
    private static readonly Color Shade = Color.Hex(0x579A40);
    private static readonly Color Checker = Color.Hex(0x4E9A3C, 0.11f);

    public static Sprite Tile((Quarters Grass, bool IsEven, int Variant) key) => MapArt.Tile(brush =>
    {
        var edge = new Contour(key.Grass, Outer: 21, Inner: 20, Inset: 7, Wander: (key.Variant - 1) * 1.8f);
        PaintScalloped(brush, edge, key.Variant, Shade, down: 3, grow: 0.8f);
        PaintScalloped(brush, edge, key.Variant, Shade, down: 0, grow: 1.2f);
        PaintScalloped(brush, edge, key.Variant, Lip, down: 0, grow: 0);
        brush.Fill(edge.Region(), Turf);

        using var onTurf = brush.Inside(edge.Region());
        var towards = new Vector2(32, key.IsEven ? -32 : 32);
        brush.Box(Rect.Around(towards, new Vector2(62)), 9, Checker);
        brush.Box(Rect.Around(-towards, new Vector2(62)), 9, Checker);
    });

    private static void PaintScalloped(Brush brush, Contour edge, int variant, Color color, float down, float grow)
    {
        brush.Fill(edge.Region(down), color, 1 + grow);
        foreach (var stretch in edge.Stretches(spacing: 10.6f))
        {
            foreach (var (index, point) in stretch.Points.Index())
            {
                // The scallops at the ends are shared with the next tile, so they are all alike.
                bool isShared = index == 0 || index == stretch.Points.Length - 1;
                float radius = isShared ? 4 : new Cell(index, variant).Between(3.4f, 4.8f, 3);
                brush.Disc(point + new Vector2(0, down), radius + grow, color);
            }
        }
    }
}
