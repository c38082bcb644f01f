namespace Forgeshire.Game.World.Buildings;

/// <summary>The bar at a producer's foot that shows how much of its work period is left.</summary>
public sealed class ProgressBar : WorldObject
{
    private static readonly Rect Area = new(-48, 50, 96, 14);

    public ProgressBar() => Layer = WorldLayers.Bars;

    /// <summary>How much of the picture's width shows the gold; its first and last tenth are frame.</summary>
    public float Fill { get; private set; }

    public void SetSize(float sizeNormalized) => Fill = NumbersTools.Remap(sizeNormalized, 0, 1, 5 / 48f, 43 / 48f);

    protected override void Draw(Canvas canvas)
    {
        canvas.Draw(Context.Sprites["markers/work-bar"], Area);
        canvas.Clip(Area with { Width = Area.Width * Fill });
        canvas.Draw(Context.Sprites["markers/work-bar-fill"], Area);
    }
}
