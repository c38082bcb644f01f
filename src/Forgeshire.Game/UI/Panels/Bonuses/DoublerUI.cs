using Forgeshire.Game.UI.Shop;

namespace Forgeshire.Game.UI.Panels;

/// <summary>The offer of the good that doubles income for ever.</summary>
public sealed class DoublerUI : GoodRow
{
    public DoublerUI(IAPSO doublerIAP, float buttonWidth) : base(doublerIAP) => Button.Width = buttonWidth;
}
