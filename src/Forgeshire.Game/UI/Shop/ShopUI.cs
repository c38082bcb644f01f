/*
 * Stacks the shop's shelves from the goods and currencies handed to the constructor. Each card
 * looks after its own price and purchase; the popup itself only decides, on opening, whether the
 * science shelf shows.
 */
using Forgeshire.Game.Content.Economy;
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Shop;

/// <summary>The shop: special offers, packs of coins, money and science for coins, and the octopus.</summary>
public sealed class ShopUI : Popup
{
    private const double LeastScienceProduction = 10;

    private static readonly Term TitleLoc = new("Shop_Title");
    private static readonly Term CompanionLoc = new("Shop_Companion");

    private readonly CurrencySO _scienceCurrency;
    private readonly Widget _scienceContent;

    public ShopUI(ShopContent goods, CurrencyContent currencies) : base("Shop", TitleLoc, width: 660)
    {
        _scienceCurrency = currencies.Science;
        Add([
            new SpecialPacksShopUI(goods.SpecialOffers),
            new Shelf(currencies.Coins.NameTerm, goods.Packs.Select(pack => new ShopItemUI(pack))),
            ProductionOf(currencies.Money),
            _scienceContent = ProductionOf(currencies.Science),
            new Shelf(CompanionLoc, [new OfflineIAPUI(goods.Octopus)]),
        ]);

        // Takes the production goods that pay out this currency, in their listed order, so a new
        // item in goods.Production reaches its shelf without a change here.
        Shelf ProductionOf(CurrencySO currency) => new(
            currency.NameTerm, goods.Production.Where(item => item.Money == currency).Select(item => new ShopItemMoneyUI(item)));
    }

    /// <summary>
    /// Exactly 10 still hides the shelf. Production that grows while the shop is open counts at the
    /// next opening.
    /// </summary>
    protected override void OnEnabled() => _scienceContent.Active = _scienceCurrency.LastSecProduction > LeastScienceProduction;
}
