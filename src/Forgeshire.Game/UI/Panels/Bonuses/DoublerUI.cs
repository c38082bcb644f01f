using Forgeshire.Game.Model.Shop;
using Forgeshire.Game.UI.Common;
using Forgeshire.Game.UI.Shop;

namespace Forgeshire.Game.UI.Panels;

/// <summary>The offer of the good that doubles income for ever.</summary>
public sealed class DoublerUI : ListRow
{
    private readonly IAPSO _doublerIAP;

    public DoublerUI(IAPSO doublerIAP)
    {
        _doublerIAP = doublerIAP;
        Picture.Sprite = doublerIAP.Icon;
        Title.Show(doublerIAP.TitleTerm);
        Add(new Label(() => doublerIAP.Desc, Theme.Note).Wrapping());
        AddAtEnd(new KezIapButton(doublerIAP, Buy).Sized(156, 54));
    }

    public void Buy()
    {
        _doublerIAP.Buy();
        Context.UIEvents.Back();
    }
}
