/*
 * Polls the offers each frame and shows the current one as a gift button with its number and time
 * left. A click asks the offer itself to open its popup.
 */
using System.Globalization;
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Shop;

/// <summary>The next special offer and its countdown, beside the map from the second island until every tier is taken.</summary>
public sealed class SpecialOfferButton : Widget
{
    private readonly SpecialOfferButtonSO _specialOfferButtonSo;
    private readonly AreaSO _waterIsland;
    private readonly SideButton _button;
    private readonly Label _offerNo = Kit.NumberPill();

    public SpecialOfferButton(SpecialOfferButtonSO specialOfferButtonSo, AreaSO waterIsland)
    {
        (_specialOfferButtonSo, _waterIsland) = (specialOfferButtonSo, waterIsland);
        _button = Add(new SideButton("icons/gift", null, ButtonClick) { _offerNo.Floating(Align.End, Align.Start, -6) });
        // Hidden until OnFrame finds an offer. The inner button is switched, not this widget,
        // whose OnFrame must keep running to bring it back.
        _button.Active = false;
    }

    public void ButtonClick() => _specialOfferButtonSo.ActualSpecialOffer?.ShowSpecialOfferPopup();

    protected override void OnFrame()
    {
        // A locked island counts as no offer, so one null check covers both reasons to hide.
        var offer = _waterIsland.IsUnlocked ? _specialOfferButtonSo.ActualSpecialOffer : null;
        _button.Active = offer is not null;
        if (offer is null)
        {
            return;
        }

        // The number is formatted again only when it differs from the one last shown.
        if (_offerNo.IsStale(offer.SpecialOfferNumber))
        {
            _offerNo.Text = offer.SpecialOfferNumber.ToString(CultureInfo.InvariantCulture);
        }

        _button.Pill.ShowTime(_specialOfferButtonSo.TimeLeft, showClockSprite: false);
    }
}
