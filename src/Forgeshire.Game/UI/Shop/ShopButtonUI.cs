using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Shop;

/// <summary>The shop's button beside the map. It comes with the second island.</summary>
public sealed class ShopButtonUI : Widget
{
    private static readonly Term CaptionLoc = new("Shop_Title");

    private readonly AreaSO _waterIsland;
    private readonly Widget _parent;

    public ShopButtonUI(AreaSO waterIsland)
    {
        _waterIsland = waterIsland;
        _parent = Add(new Widget
        {
            // Flattened, to stay clear of the buttons above and below.
            new Widget { new Sunburst(140) }.With(rays => rays.Scale = new Vector2(1, 0.68f)),
            new SideButton("icons/shop", CaptionLoc, () => Context.UIEvents.Send(UIEvent.ShopOpen)),
        }.Inactive());
    }

    protected override void OnFrame() => _parent.Active = _waterIsland.IsUnlocked;
}
