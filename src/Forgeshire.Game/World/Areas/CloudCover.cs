using Forgeshire.Game.World.Terrain;

namespace Forgeshire.Game.World.Areas;

/// <summary>The clouds that lie on the next island to unlock. They leave its landing in view.</summary>
public sealed class CloudCover : WorldObject
{
    private const float ClearRoundLanding = 2.7f;
    private const float Drift = 16;
    private const double DriftSeconds = 12;

    private static readonly Color Shadow = Color.Hex(0x123F6B, 0.16f);
    private static readonly Vector2 ShadowOffset = new(10, 44);

    private readonly List<Patch> _clouds;

    public CloudCover(IEnumerable<Cell> land, Cell landing)
    {
        Reach = float.PositiveInfinity;

        // Rows of clouds like courses of bricks, south first, so that each shows its shaded underside on the one below.
        _clouds = [.. land
            .Where(cell => ((cell.X + cell.Y) & 1) == 0 && Vector2.Distance(cell.Centre, landing.Centre) > ClearRoundLanding)
            .OrderBy(cell => cell.Y + cell.Between(0, 1, 1))
            .Select(CloudOver)];
    }

    protected override void Draw(Canvas canvas)
    {
        DrawClouds(canvas, ShadowOffset, Shadow);
        DrawClouds(canvas, Vector2.Zero, Color.White);
    }

    private static Patch CloudOver(Cell cell)
    {
        var cloud = cell.Pick(SkyArt.Clouds, 2);
        var centre = cell.Centre + cell.Jitter(0.3f, 3) + new Vector2(0, 0.3f);
        return new Patch(cell, cloud, Rect.Around(centre.OnCanvas(), cloud.Size * cell.Between(0.95f, 1.2f, 4)), Color.White);
    }

    private void DrawClouds(Canvas canvas, Vector2 offset, Color tint)
    {
        var view = Context.Camera.WorldBounds.Inflate(3);
        foreach (var cloud in _clouds)
        {
            if (view.Contains(cloud.Cell.Centre))
            {
                var drift = new Vector2(Drift * cloud.Cell.Swing(Context.Time.Now, DriftSeconds), 0);
                canvas.DrawStretched(cloud.Sprite, cloud.Rect.Offset(offset + drift), tint);
            }
        }
    }
}
