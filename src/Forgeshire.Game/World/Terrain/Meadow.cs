namespace Forgeshire.Game.World.Terrain;

/// <summary>The two looks of grass: flowers here and there while it is free, and scuffed once something stands on it.</summary>
internal static class Meadow
{
    public static readonly Sprite Trodden = DetailArt.Scuffs();
    private static readonly Sprite[] Flowers = [.. Enumerable.Range(0, DetailArt.Variants).Select(DetailArt.Flowers)];

    public static Sprite? FlowersOn(Cell cell, Neighbours _) => cell.OneIn(3, 2) ? cell.Pick(Flowers, 1) : null;
}
