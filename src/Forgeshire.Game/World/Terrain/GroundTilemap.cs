/*
 * Keeps a GroundPatches for the current Version of the tilemap and paints its lists from the
 * bottom up on each draw. The order matters, as each layer covers part of the one before: ripples
 * run over the shallows but under the coast, and grass lies over the surf. Greyness fades the
 * solid layers and the deep sea by drawing a grey copy on top.
 */
namespace Forgeshire.Game.World.Terrain;

/// <summary>The ground, drawn in layers from the deep sea up to the tiles' own sprites.</summary>
public sealed class GroundTilemap : Tilemap
{
    private const double SwellSeconds = 3;

    private static readonly Color ShallowWater = Color.Hex(0x4FC8D8);

    private (GroundPatches Patches, int Version)? _laid;

    protected override void Draw(Canvas canvas)
    {
        // Before the first draw the left side is null, which differs from any version, so this
        // also does the first build.
        if (_laid?.Version != Version)
        {
            _laid = (new GroundPatches(this), Version);
        }

        var patches = _laid.Value.Patches;
        // Patches are culled by their corner alone, yet reach past it, so a margin of one cell
        // keeps those at the rim from vanishing.
        var view = Context.Camera.WorldBounds.Inflate(1);
        // OnCanvas flips Y, so Min and Max become the lower left and upper right corners of the
        // screen.
        DrawDeep(canvas, Rect.Between(view.Min.OnCanvas(), view.Max.OnCanvas()));
        DrawShallows(canvas, patches.Shallows, view);
        SeaArt.DrawRipples(canvas, view, Context.Time.Now, Greyness);
        DrawSolid(canvas, patches.Coast, view);
        DrawSurf(canvas, patches.Surf, view);
        DrawSolid(canvas, patches.Grass, view);
        DrawSolid(canvas, patches.Details, view);
        base.Draw(canvas);
    }

    private void DrawDeep(Canvas canvas, Rect screen)
    {
        canvas.DrawStretched(SeaArt.Deep, screen);
        if (Greyness > 0)
        {
            canvas.DrawStretched(SeaArt.Deep.Grey, screen, Color.White.WithAlpha(Greyness));
        }
    }

    private void DrawShallows(Canvas canvas, List<Patch> patches, Rect view)
    {
        // One flat colour tints all the shallows, so greying it is enough and no second pass is
        // needed.
        var color = ShallowWater.Greyed(Greyness);
        foreach (var patch in patches)
        {
            if (view.Contains(patch.Cell.Corner))
            {
                canvas.Draw(patch.Sprite, patch.Rect, color);
            }
        }
    }

    private void DrawSurf(Canvas canvas, List<Patch> patches, Rect view)
    {
        foreach (var patch in patches)
        {
            if (view.Contains(patch.Cell.Corner))
            {
                // Swing runs from -1 to 1, so the opacity below moves between 0.2 and 1.
                float swell = patch.Cell.Swing(Context.Time.Now, SwellSeconds);
                canvas.Draw(patch.Sprite, patch.Rect, Color.White.WithAlpha(0.6f + 0.4f * swell));
            }
        }
    }

    private void DrawSolid(Canvas canvas, List<Patch> patches, Rect view)
    {
        foreach (var patch in patches)
        {
            if (view.Contains(patch.Cell.Corner))
            {
                canvas.Draw(patch.Sprite, patch.Rect, patch.Tint);
                if (Greyness > 0)
                {
                    // At a Greyness of 0.25 this lets three quarters of the coloured sprite
                    // through. The tint is fully greyed, or it would colour the grey copy again.
                    canvas.Draw(patch.Sprite.Grey, patch.Rect, patch.Tint.Greyed(1).WithAlpha(Greyness));
                }
            }
        }
    }
}
