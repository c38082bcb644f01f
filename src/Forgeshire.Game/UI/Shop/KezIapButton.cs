using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Shop;

/// <summary>A good's price on a button, which gives way to a tick once the good is owned.</summary>
public sealed class KezIapButton : Widget
{
    private readonly IAPSO _iap;
    private readonly AnimatedButton _button;
    private readonly BoughtMark _boughtImage = new();

    public KezIapButton(IAPSO iap, Action buy)
    {
        _iap = iap;
        _button = Buttons.Text(ButtonStyle.Buy, iap.Price, buy).AtLeast(116, 50).Granting();
        Add([_button, _boughtImage]);
    }

    protected override void OnEnabled()
    {
        Init();
        ListenWhileEnabled(_iap.OnBought, Init);
    }

    private void Init() => (_button.Active, _boughtImage.Active) = (!_iap.Owned, _iap.Owned);
}
