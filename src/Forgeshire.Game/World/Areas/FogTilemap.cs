/*
 * Draws fog from two lists: the inner cells, merged into solid horizontal strips, and the edge
 * cells, each drawn as a soft puff. Lay rebuilds both lists when Draw finds that the tilemap's
 * Version has moved on, so frames without a tile change reuse them.
 */
using Forgeshire.Game.World.Terrain;

namespace Forgeshire.Game.World.Areas;

/// <summary>Draws its tiles as one bank of fog with a soft, billowing edge.</summary>
public class FogTilemap : Tilemap
{
    private const float PuffSize = 5.2f;
    private const double DriftSeconds = 12;

    private readonly List<Rect> _strips = [];
    private readonly List<Cell> _edge = [];
    private int _laidVersion;

    /// <summary>The cells that border clear air.</summary>
    protected IReadOnlyList<Cell> Edge => _edge;

    protected override void Draw(Canvas canvas)
    {
        if (_laidVersion != Version)
        {
            _laidVersion = Version;
            Lay();
        }

        // Puffs reach beyond their cell, so the view is widened. The largest is 5.2 * 1.3 = 6.76
        // across and reaches about 3.4 from its centre, which the 5.2 margin covers.
        var view = Context.Camera.WorldBounds.Inflate(PuffSize);
        foreach (var cell in _edge)
        {
            if (view.Contains(cell.Centre))
            {
                DrawPuff(canvas, cell, PuffSize * cell.Between(1, 1.3f, 1), Tint);
            }
        }

        foreach (var strip in _strips)
        {
            canvas.Fill(strip, Tint);
        }
    }

    /// <summary>Works out what to draw, after the tiles have changed.</summary>
    protected virtual void Lay()
    {
        _edge.Clear();
        _strips.Clear();
        var inner = Cells.Where(cell => cell.NeighboursWhere(HasTile) == Neighbours.All).ToHashSet();
        _edge.AddRange(Cells.Where(cell => !inner.Contains(cell)));
        // Only a cell with no inner cell to its left starts a strip, so each run is laid once.
        // Inner cells at X 2, 3 and 4 give one strip, with end stopping at 5.
        foreach (var first in inner.Where(cell => !inner.Contains(cell.Offset(-1, 0))))
        {
            var end = first;
            while (inner.Contains(end))
            {
                end = end.Offset(1, 0);
            }

            _strips.Add(Rect.Between(first.Corner.OnCanvas(), end.Offset(0, 1).Corner.OnCanvas()));
        }
    }

    private void DrawPuff(Canvas canvas, Cell cell, float size, Color color)
    {
        var centre = cell.Centre + cell.Jitter(0.15f, 2) + new Vector2(0.12f * cell.Swing(Context.Time.Now, DriftSeconds), 0);
        canvas.DrawStretched(SkyArt.Puff, Rect.Around(centre.OnCanvas(), new Vector2(size * PixelsPerUnit)), color);
    }
}
