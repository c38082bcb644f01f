/*
 * Shows one special offer as a card in the shop. SetupOffer stores the offer and shows or hides
 * the card, then Refresh fills in what is fixed for that offer. OnFrame keeps the reward line and
 * the button in step with BoughtCount, so a purchase shows on the card while the shop stays open.
 */
using System.Globalization;
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Shop;

/// <summary>The shop's card of one special offer; its button opens the offer.</summary>
public sealed class SpecialOfferPreviewUI : Row
{
    private static readonly Term GetYourRewardLoc = new("Offer_GetYourReward");
    private static readonly Term AwardReceivedLoc = new("Offer_Received");
    private static readonly Term ShowLoc = new("Offer_Show");

    private readonly Image _icon = new(76);
    private readonly Label _no = Kit.NumberPill();
    private readonly Label _title = new(Theme.Name);
    private readonly Label _yourReward = new Label(Theme.Note).Wrapping(balanced: true);
    private readonly AnimatedButton _animatedButton;
    private SpecialOfferIapSO? _specialOffer;

    public SpecialOfferPreviewUI() : base(gap: 6)
    {
        (Background, Padding) = (Skins.Row, new Edges(6, 10, 10, 10));
        _animatedButton = Buttons.Small(ButtonStyle.Selected, ShowOffer).With(button => button.Caption.Show(ShowLoc));
        Add([
            new Widget { _icon, _no.Floating(Align.Start, Align.Start) },
            new Column(gap: 2) { _title, _yourReward, _animatedButton.Margined(new Edges(0, 6, 0, 0)) }.Growing(),
        ]);
    }

    /// <summary>Without an offer, the card hides.</summary>
    public void SetupOffer(SpecialOfferIapSO? offer)
    {
        (_specialOffer, Active) = (offer, offer is not null);
        // Does nothing for a null offer; the hidden card keeps its old texts until another offer
        // is set.
        Refresh();
    }

    public void Refresh()
    {
        if (_specialOffer is { } offer)
        {
            (_icon.Sprite, _no.Text) = (offer.OfferIcon, offer.SpecialOfferNumber.ToString(CultureInfo.InvariantCulture));
            _title.Show(offer.TitleTerm);
            // Called directly so that the reward line and the button match the new offer at once,
            // not a frame later.
            OnFrame();
        }
    }

    public void ShowOffer() => _specialOffer?.ShowSpecialOfferPopupShop();

    protected override void OnFrame()
    {
        // The key holds both number and count: a new offer or a purchase changes it, and other
        // frames skip the work.
        if (_specialOffer is { } offer && _yourReward.IsStale((offer.SpecialOfferNumber, offer.BoughtCount)))
        {
            _animatedButton.Setup(offer.BoughtCount == 0);
            // Offer 4 ends in "#4" while its count is 0; from a count of 1 the received text
            // replaces it. The no-break space keeps the number beside the last word when the label
            // wraps.
            _yourReward.Text = offer.BoughtCount > 0
                ? Context.Texts[AwardReceivedLoc]
                : $"{Context.Texts[GetYourRewardLoc]}\u00A0#{offer.SpecialOfferNumber}";
        }
    }
}
