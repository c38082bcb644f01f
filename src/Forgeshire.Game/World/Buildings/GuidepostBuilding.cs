namespace Forgeshire.Game.World.Buildings;

/// <summary>A sign that shows its island's good and leads to its HQ.</summary>
public sealed class GuidepostBuilding(GuidePostBuildingSO kind) : Building(kind)
{
    private static readonly Rect Sign = Rect.Around(PictureOrigin + new Vector2(64, 104), new Vector2(40));

    public void Tap() => AreaSO?.AreaHQ.Tap(this);

    protected override void Draw(Canvas canvas)
    {
        base.Draw(canvas);
        if (AreaSO is not null)
        {
            canvas.Draw(AreaSO.AreaHQ.HQCurrency.Icon, Sign);
        }
    }
}
