/*
 * Chooses, each time the shelf is enabled, the first two tiers in list order that are not yet
 * bought. A tier bought meanwhile keeps its card until the next enabling.
 */
namespace Forgeshire.Game.UI.Shop;

/// <summary>The shop's shelf of the next two special offers.</summary>
public sealed class SpecialPacksShopUI : Widget
{
    private static readonly Term HeadingLoc = new("Shop_Offers");

    private readonly SpecialOfferButtonSO _specialOffers;
    private readonly SpecialOfferPreviewUI[] _cards = [new(), new()];
    private readonly Shelf _offersContent;

    public SpecialPacksShopUI(SpecialOfferButtonSO specialOffers)
    {
        _specialOffers = specialOffers;
        _offersContent = Add(new Shelf(HeadingLoc, _cards));
    }

    protected override void OnEnabled()
    {
        var left = _specialOffers.SpecialOffers.FindAll(tier => tier.BoughtCount <= 0);
        for (int i = 0; i < _cards.Length; i++)
        {
            // Past the end this gives null, which hides the card: with one tier left, only the
            // first card shows.
            _cards[i].SetupOffer(left.ElementAtOrDefault(i));
        }

        _offersContent.Active = left.Count > 0;
    }
}
