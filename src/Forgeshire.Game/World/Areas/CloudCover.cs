/*
 * Covers an island's land with clouds, one for each brick of cells, worked out on first use and
 * then kept. Draw paints them from those fixed places plus a drift that depends on the time. Part
 * runs _parted from 0 to 1, and DrawClouds turns that one number into distance, size and
 * transparency.
 */
using Forgeshire.Game.World.Terrain;

namespace Forgeshire.Game.World.Areas;

/// <summary>The clouds that lie on the next island to unlock. They leave its landing in view.</summary>
public sealed class CloudCover : WorldObject
{
    private const float ClearRoundLanding = 2.3f;
    private const float Drift = 16;
    private const double DriftSeconds = 12;
    private const double PartingSeconds = 1.6;

    /// <summary>How far, in cells, the clouds blow outwards as they part.</summary>
    private const float PartingReach = 3;

    private static readonly Color Shadow = Color.Hex(0x123F6B, 0.16f);
    private static readonly Vector2 ShadowOffset = new(10, 44);

    private readonly IEnumerable<Cell> _land;
    private readonly Cell _landing;
    private float _parted;

    public CloudCover(IEnumerable<Cell> land, Cell landing) => (_land, _landing, Reach) = (land, landing, float.PositiveInfinity);

    /// <summary>In rows like courses of bricks, south first, so that each shows its shaded underside on the one below.</summary>
    private List<Patch> Clouds => field ??= [.. _land
        .Where(cell => Vector2.Distance(cell.Centre, _landing.Centre) > ClearRoundLanding)
        .GroupBy(cell => new Cell((cell.X + (cell.Y & 2)) >> 2, cell.Y >> 1))
        .OrderBy(brick => brick.Key.Y + brick.Key.Between(0, 0.9f, 1))
        .Select(brick => CloudOver([.. brick]))];

    /// <summary>The clouds blow outwards and thin away, to uncover the island; then the cover goes.</summary>
    public void Part()
    {
        // The plaque does not follow _parted, so it is hidden as the parting starts.
        foreach (var plaque in Children.OfType<WorldObject>())
        {
            plaque.Active = false;
        }

        // _parted returns to 0 with the switch-off, so that the cover would be whole if it were
        // shown again.
        Animate(PartingSeconds, Ease.InOutSine, t => _parted = (float)t).Then(() => (Active, _parted) = (false, 0));
    }

    /// <summary>
    /// Zero means not yet worked out. Without clouds it stays zero, since Aggregate throws on an
    /// empty sequence.
    /// </summary>
    private Vector2 Middle => field != default || Clouds.Count == 0
        ? field
        : field = Clouds.Select(cloud => cloud.Rect.Centre).Aggregate(Vector2.Add) / Clouds.Count;

    protected override void Draw(Canvas canvas)
    {
        // All shadows come before all clouds, so no shadow darkens a neighbouring cloud.
        DrawClouds(canvas, ShadowOffset, Shadow);
        DrawClouds(canvas, Vector2.Zero, Color.White);
    }

    /// <summary>
    /// The cells are one brick, at most four wide and two high; every second course is shifted by
    /// two cells. Bricks at the shore or the landing hold fewer.
    /// </summary>
    private static Patch CloudOver(List<Cell> cells)
    {
        var middle = cells.Select(cell => cell.Centre).Aggregate(Vector2.Add) / cells.Count;
        // Picture and jitter come from the cell, not from Context.Random, so they depend on the
        // place alone.
        var seed = Cell.At(middle);
        var cloud = seed.Pick(SkyArt.Clouds, 2);
        var centre = middle + seed.Jitter(0.15f, 3) + new Vector2(0, 0.25f);
        // A full brick of 8 cells gives 1.25, 4 cells give 0.85 and a single cell 0.55, so ragged
        // edges get small clouds.
        float scale = float.Lerp(0.45f, 1.25f, cells.Count / 8f);
        return new Patch(seed, cloud, Rect.Around(centre.OnCanvas(), cloud.Size * scale), Color.White);
    }

    private void DrawClouds(Canvas canvas, Vector2 offset, Color tint)
    {
        // The margin of 7 keeps clouds whose centre is out of view but whose edge, or outward
        // path, reaches into it.
        var view = Context.Camera.WorldBounds.Inflate(4 + PartingReach);
        var middle = Middle;
        foreach (var cloud in Clouds)
        {
            if (view.Contains(cloud.Cell.Centre))
            {
                var drift = new Vector2(Drift * cloud.Cell.Swing(Context.Time.Now, DriftSeconds), 0);
                // The small offset keeps a cloud that lies right on the middle, such as an only
                // one, from normalising a zero vector into NaN.
                var outwards = Vector2.Normalize(cloud.Rect.Centre - middle + new Vector2(0.01f));
                // Converts cells to canvas pixels: half parted, a cloud has moved 1.5 cells.
                var blown = outwards * PartingReach * PixelsPerUnit * _parted;
                var rect = Rect.Around(cloud.Rect.Centre, cloud.Rect.Size * (1 + 0.3f * _parted));
                // Scales the tint's own alpha, so that the shadow, at 0.16, fades in step with its
                // cloud: half parted it is 0.08.
                canvas.DrawStretched(cloud.Sprite, rect.Offset(offset + drift + blown), tint.WithAlpha(tint.A * (1 - _parted)));
            }
        }
    }
}
