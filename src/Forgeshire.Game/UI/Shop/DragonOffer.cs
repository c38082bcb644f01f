using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Shop;

/// <summary>What a click on the dragon opens: the offer of its good.</summary>
public sealed class DragonOffer : Popup
{
    private readonly IAPSO _dragon;

    public DragonOffer(IAPSO dragon) : base("Dragon", dragon.TitleTerm, "pictures/dragon")
    {
        _dragon = dragon;
        Add([Kit.Paragraph(dragon.DescTerm).Padded(12, 4), new KezIapButton(dragon, Buy).AtLeast(220, 58).Centred()]);
    }

    private void Buy()
    {
        _dragon.Buy();
        Close();
    }
}
