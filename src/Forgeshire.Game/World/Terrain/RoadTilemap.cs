/*
 * Draws each road or bridge sprite and then, for cells on land, looks at the four sides for
 * something to tie it to. Steps, Landings and Doorsteps share one index, clockwise from the north,
 * so they must keep the same order.
 */
namespace Forgeshire.Game.World.Terrain;

/// <summary>The buildings tilemap. Only roads and bridges draw on it, and it ties them to each other and to the HQs.</summary>
public sealed class RoadTilemap(Tilemap ground) : Tilemap
{
    private static readonly Cell[] Steps = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];
    private static readonly Sprite[] Landings = [.. Enumerable.Range(0, 4).Select(BridgeArt.Landing)];
    /// <summary>
    /// The arm points back at the road: for an HQ to the north, side 0, it is the southern one.
    /// </summary>
    private static readonly Sprite[] Doorsteps =
        [.. Enumerable.Range(0, 4).Select(turns => RoadArt.Piece(((Neighbours)(1 << (turns + 2) % 4), 0)))];

    protected override void DrawCell(Canvas canvas, Cell cell, Sprite sprite, Rect rect)
    {
        canvas.Draw(sprite, rect);
        for (int side = 0; side < Steps.Length && ground.IsLand(cell); side++)
        {
            var near = cell.Offset(Steps[side].X, Steps[side].Y);
            switch (GetTile<BuildingRuleTile>(near)?.BuildingSO)
            {
                case HQBuildingSO:
                    canvas.Draw(Doorsteps[side], Patch.OnCell(near, Doorsteps[side]).Rect);
                    break;
                // A road cell over water is a bridge; its landing goes on this cell, while a
                // doorstep goes on the HQ's.
                case RoadBuildingSO when !ground.IsLand(near):
                    canvas.Draw(Landings[side], Patch.OnCell(cell, Landings[side]).Rect);
                    break;
            }
        }
    }
}
