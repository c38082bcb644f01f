/*
 * Fills the popup from the offer held in ActiveSpecialOfferSO each time it is enabled, so that
 * offer must be set before the popup opens. SetupOffer remembers it for Buy, swaps the buy button
 * for the bought mark if it is already taken, and rebuilds the summary and the rows.
 */
using System.Globalization;
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Shop;

/// <summary>One special offer: a summary, a row for everything in it, and the button that takes it.</summary>
public sealed class SpecialOfferUI : Popup
{
    /// <summary>
    /// Further currencies appear only as rows in the list.
    /// </summary>
    private const int SummarisedCurrencies = 2;
    /// <summary>
    /// The summary shows lighthouse time from 1 minute, the list from 2.
    /// </summary>
    private const int LeastMinutesListed = 2;

    private static readonly Term BuyLoc = new("Offer_Buy");

    private readonly Label _desc = new(Theme.Name.In(Theme.Gold));
    private readonly Row _summary = new(gap: 12);
    private readonly ScrollView _content = Kit.List(gap: 4);
    private readonly AnimatedButton _buyButton;
    private readonly BoughtMark _done = new();
    private SpecialOfferIapSO? _specialOffer;

    public SpecialOfferUI() : base("SpecialOffer", banner: "pictures/offer")
    {
        _buyButton = Buttons.Offer(ButtonStyle.Buy, BuyLoc, Buy).Granting();
        Add([
            new Row(gap: 12) { _desc, new Spacer(), _summary }.Padded(6, 0),
            _content,
            _buyButton.AtLeast(240).Centred(),
            _done,
        ]);
    }

    public void SetupOffer(SpecialOfferIapSO offer)
    {
        _specialOffer = offer;
        (_buyButton.Active, _done.Active) = (offer.BoughtCount <= 0, offer.BoughtCount > 0);
        Title.Show(offer.TitleTerm);
        _desc.Show(() => $"{offer.Desc} #{offer.SpecialOfferNumber}");
        _buyButton.Detail.Show(offer.Price);
        ListContents(offer);
        Summarise(offer);
    }

    public void ClearAllIChildItems() => _content.Clear();

    /// <summary>
    /// The popup closes as soon as Buy returns, without looking at the outcome here.
    /// </summary>
    public void Buy()
    {
        _specialOffer?.Buy();
        Close();
    }

    protected override void OnEnabled()
    {
        if (Context.Get<ActiveSpecialOfferSO>().SpecialOfferSO is { } offer)
        {
            SetupOffer(offer);
        }
    }

    private void ListContents(SpecialOfferIapSO offer)
    {
        // The same popup is filled again at each opening, so the rows of the last offer must go
        // first. Rows then follow in a fixed order: currencies, HQ levels, lighthouse.
        ClearAllIChildItems();
        _content.Add(offer.Currencies.Select(cost => new SpecialOfferItemUI().Setup(cost)));
        _content.Add(offer.HqUpgrades.Select(levels => new SpecialOfferItemUI().Setup(levels)));
        if (offer.LighthouseOffers.Minutes >= LeastMinutesListed)
        {
            _content.Add(new SpecialOfferItemUI().Setup(offer.LighthouseOffers));
        }
    }

    private void Summarise(SpecialOfferIapSO offer)
    {
        _summary.Clear();
        // Truncated before formatting, because "+0" alone would round: 1250.9 reads "+1250" and
        // not "+1251".
        _summary.Add(offer.Currencies.Take(SummarisedCurrencies).Select(cost => new Row(gap: 3)
        {
            new Image(cost.Currency.Icon, 26),
            new Label(Math.Truncate(cost.Amount).ToString("+0", CultureInfo.InvariantCulture), Theme.Name),
        }));
        // Zero minutes add no label. The pattern also copies the value, so the label's function
        // does not depend on the offer later.
        if (offer.LighthouseOffers.Minutes is > 0 and var minutes)
        {
            _summary.Add(new Label(() => TimeTools.FormatShort(TimeSpan.FromMinutes(minutes), true, Context.Texts), Theme.Name));
        }
    }
}
