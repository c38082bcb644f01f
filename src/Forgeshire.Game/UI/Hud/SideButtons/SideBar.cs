using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Hud;

/// <summary>The buttons down one side of the map, under the top bar.</summary>
public sealed class SideBar : Column
{
    public SideBar(Align side) : base(gap: 14, across: side) =>
        (AlignX, AlignY, Margin) = (side, Align.Start, new Edges(12, Theme.TopBarHeight + 16, 12, 0));
}
