using Forgeshire.Game.Model.Shop;
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Shop;

/// <summary>The offer of the octopus, in the shop and beside what was earned while away.</summary>
public sealed class OfflineIAPUI : Row
{
    private readonly IAPSO _offlineIAP;

    /// <summary>Its button calls <paramref name="buy"/>, or else <see cref="Buy"/>.</summary>
    public OfflineIAPUI(IAPSO offlineIAP, Action? buy = null) : base(gap: 10)
    {
        (_offlineIAP, Background, Padding) = (offlineIAP, Skins.Row, new Edges(8, 6, 12, 6));
        Add([
            new Image(offlineIAP.Icon, 62),
            new Column
            {
                new Label(offlineIAP.TitleTerm, Theme.Name),
                new Label(() => offlineIAP.Desc, Theme.Bold(13).In(Theme.Muted)).Wrapping(),
            }.Growing(),
            new KezIapButton(offlineIAP, buy ?? Buy),
        ]);
    }

    public void Buy()
    {
        _offlineIAP.Buy();
        Context.UIEvents.Back();
    }
}
