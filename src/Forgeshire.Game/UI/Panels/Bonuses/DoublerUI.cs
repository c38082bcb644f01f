using Forgeshire.Game.Model.Shop;
using Forgeshire.Game.Services.Audio;
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Panels;

/// <summary>The offer of the good that doubles income for ever.</summary>
public sealed class DoublerUI : ListRow
{
    private static readonly Term OwnedLoc = new("Doubler_Owned");

    private readonly IAPSO _doublerIAP;
    private readonly Widget _button;
    private readonly Widget _boughtImage;

    public DoublerUI(IAPSO doublerIAP)
    {
        _doublerIAP = doublerIAP;
        Picture.Sprite = doublerIAP.Icon;
        Title.Show(doublerIAP.TitleTerm);
        Add(new Label(() => doublerIAP.Desc, Theme.Note).Wrapping());
        _button = AddAtEnd(Buttons.Text(ButtonStyle.Buy, doublerIAP.Price, Buy).Sized(156)
            .Sounding(SfxManager.ButtonSounds.Success, AnimatedButton.VibrationType.Success));
        _boughtImage = AddAtEnd(new Row(gap: 6, justify: Align.Centre)
        {
            new Image("icons/check", 32),
            new Label(OwnedLoc, Theme.Name.In(Theme.Green)),
        }.Sized(156));
    }

    public void Init() => (_button.Active, _boughtImage.Active) = (!_doublerIAP.Owned, _doublerIAP.Owned);

    public void Buy()
    {
        _doublerIAP.Buy();
        Context.UIEvents.Back();
    }

    protected override void OnEnabled()
    {
        Init();
        ListenWhileEnabled(_doublerIAP.OnBought, Init);
    }
}
