using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Shop;

/// <summary>Stands where the button of a good was, once the player has it.</summary>
public sealed class BoughtMark : Row
{
    private static readonly Term BoughtLoc = new("Shop_Bought");

    public BoughtMark() : base(gap: 6, justify: Align.Centre)
    {
        (MinHeight, Padding) = (50, new Edges(8, 0));
        Add([new Image("icons/check", 30), new Label(BoughtLoc, Theme.Name.In(Theme.Green))]);
    }
}
