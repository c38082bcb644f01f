/*
 * Draws a line along each cell border in view, in a colour that depends on the build mode. The
 * mode event only sets LinesColor; Draw reads it and works the lines out afresh from the camera.
 */
using Forgeshire.Game.World.Interaction;
using Forgeshire.Game.World.Terrain;

namespace Forgeshire.Game.World.Overlay;

/// <summary>Rules the map into cells while the player builds or sells.</summary>
public sealed class LinesGrid : WorldObject
{
    public static readonly Color BuildModeColor = Color.White.WithAlpha(0.22f);
    public static readonly Color SellModeColor = Color.Hex(0xD9503F, 0.4f);

    public LinesGrid() => (Layer, Reach) = (WorldLayers.Scenery - 1, float.PositiveInfinity);

    /// <summary>None while the lines are hidden.</summary>
    public Color? LinesColor { get; private set; }

    protected override void OnEnabled()
    {
        ListenWhileEnabled(Context.Shared<MapEvents>().OnBuildModeChanged, OnBuildModeChanged);
        // The event tells only of later changes, so the mode already in force is read here.
        OnBuildModeChanged();
    }

    protected override void Draw(Canvas canvas)
    {
        if (LinesColor is not { } color)
        {
            return;
        }

        // A whole number of screen pixels wide, so that every line looks the same at any zoom.
        var camera = Context.Camera;
        float width = MathF.Max(1, MathF.Round(camera.PixelsPerUnit / 48)) / camera.PixelsPerUnit;
        var view = camera.WorldBounds;
        // Half a width back centres the line on the border. A view that starts at 3.4 begins with
        // the line at 3, so none is missed at the edge.
        for (float x = MathF.Floor(view.X) - width / 2; x < view.Max.X; x++)
        {
            Fill(canvas, view with { X = x, Width = width }, color);
        }

        for (float y = MathF.Floor(view.Y) - width / 2; y < view.Max.Y; y++)
        {
            Fill(canvas, view with { Y = y, Height = width }, color);
        }
    }

    private static void Fill(Canvas canvas, Rect world, Color color) =>
        canvas.Fill(Rect.Between(world.Min.OnCanvas(), world.Max.OnCanvas()), color);

    /// <summary>
    /// A mode other than these two gives null, on which Draw stops at once.
    /// </summary>
    private void OnBuildModeChanged() => LinesColor = Context.Get<BuildModeSO>().BuildMode switch
    {
        BuildMode.BUILD => BuildModeColor,
        BuildMode.DELETE => SellModeColor,
        _ => null,
    };
}
