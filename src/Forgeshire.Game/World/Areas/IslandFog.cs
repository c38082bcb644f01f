/*
 * Adds to the fog what lies hidden beneath it. Lay finds the land cells that still have fog and
 * prepares silhouettes, trees and drifting clouds for them. Draw then paints in layers: the fog,
 * the silhouettes, the clouds and, on top, the question marks.
 */
using Forgeshire.Game.World.Terrain;

namespace Forgeshire.Game.World.Areas;

/// <summary>The fog over the islands out of reach, which show through it as flat silhouettes with a question mark.</summary>
public sealed class IslandFog : FogTilemap
{
    /// <summary>
    /// Read only in Lay, so a change to the ground alone doesn't show until the fog's tiles change
    /// too.
    /// </summary>
    private readonly Tilemap _ground;
    private readonly IReadOnlyList<Cell> _islandCentres;
    private readonly SpriteSet<(Quarters, int)> _land = new(SkyArt.FarLand);
    private readonly List<Patch> _silhouettes = [];
    private readonly List<Cell> _wisps = [];

    public IslandFog(Tilemap ground, IReadOnlyList<Cell> islandCentres) =>
        (_ground, _islandCentres, Tint) = (ground, islandCentres, Color.Hex(0xB4E6FA));

    protected override void Draw(Canvas canvas)
    {
        base.Draw(canvas);
        var view = Context.Camera.WorldBounds.Inflate(3);
        foreach (var patch in _silhouettes)
        {
            if (view.Contains(patch.Cell.Corner))
            {
                canvas.Draw(patch.Sprite, patch.Rect);
            }
        }

        foreach (var cell in _wisps)
        {
            if (view.Contains(cell.Centre))
            {
                var cloud = cell.Pick(SkyArt.Clouds, 3);
                var centre = cell.Centre + cell.Jitter(0.5f, 5) + new Vector2(0.3f * cell.Swing(Context.Time.Now, 24), 0);
                var size = cloud.Size * cell.Between(0.5f, 0.95f, 4);
                canvas.DrawStretched(cloud, Rect.Around(centre.OnCanvas(), size), Color.White.WithAlpha(0.35f));
            }
        }

        for (int i = 0; i < _islandCentres.Count; i++)
        {
            // The mark goes as soon as the fog is cleared from the island's centre cell, even if
            // other cells keep theirs.
            if (HasTile(_islandCentres[i]))
            {
                canvas.Draw(SkyArt.QuestionMark, Rect.Around(_islandCentres[i].Centre.OnCanvas(), SkyArt.QuestionMark.Size));
            }
        }
    }

    protected override void Lay()
    {
        // Has to come first, because it refills Edge, from which the clouds are chosen below.
        base.Lay();
        var hidden = Cells.Where(_ground.IsLand).ToHashSet();
        // Cells with hidden land on all sides, so that no tree stands on the silhouette's coast.
        var inland = hidden.Where(cell => cell.NeighboursWhere(hidden.Contains) == Neighbours.All);
        _silhouettes.Clear();
        _silhouettes.AddRange(Corners.Of(hidden).Select(corner =>
            Patch.OnCorner(corner, _land[(corner.QuartersWhere(hidden.Contains), corner.Hash() % CoastArt.Variants)])));
        _silhouettes.AddRange(inland.Where(cell => cell.OneIn(7, 5)).Select(cell => Patch.OnCell(cell, SkyArt.FarTree)));
        _wisps.Clear();
        // Union keeps a cell chosen by both rules from getting two clouds. The edge rule staggers
        // the rows: X 0, 4, 8 where Y is 0, and X 2, 6, 10 where Y is 1.
        _wisps.AddRange(Cells.Where(cell => cell.OneIn(45, 6)).Union(Edge.Where(cell => (cell.X + 2 * cell.Y) % 4 == 0)));
    }
}
