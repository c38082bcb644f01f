/*
 * Turns shop.json into the goods on sale, with one price label shared by the packs, the lasting
 * goods and the offers. Production items differ: they carry a cost in game currencies and no
 * label, and they stay out of Goods. The offers refer to island HQs and to the global doubler, so
 * both must exist before Read is called.
 */
using Forgeshire.Game.Content.Map;
using Forgeshire.Game.Content.Reading;

namespace Forgeshire.Game.Content.Economy;

/// <summary>What shop.json has for sale: packs, seconds of production, the three lasting goods and the special offers.</summary>
public sealed record ShopContent(
    IReadOnlyList<CurrencyIapSO> Packs,
    IReadOnlyList<ShopItemMoneySO> Production,
    IAPSO Doubler,
    IAPSO Dragon,
    IAPSO Octopus,
    SpecialOfferButtonSO SpecialOffers)
{
    /// <summary>
    /// Builds a new list at each access, in this fixed order. The special offer button is an asset
    /// of its own and isn't in it, only its offers are.
    /// </summary>
    public IAPSOList Goods => new([.. Packs, Doubler, Dragon, Octopus, .. SpecialOffers.SpecialOffers]);

    public static ShopContent Read(DataReader data, CurrencyContent currencies, IslandContent islands, GlobalDoublerSO doubler) =>
        data.Read("shop.json", root =>
        {
            var price = root["priceLabel"].Term();
            return new ShopContent(
                root["packs"].List(node => ReadPack(node, price, currencies)),
                root["production"].List(node => ReadProduction(node, currencies)),
                ReadGood(root["doubler"], price),
                ReadGood(root["dragon"], price),
                ReadGood(root["octopus"], price),
                new SpecialOfferButtonSO
                {
                    SaveName = "special_offers",
                    TimerHours = (float)root["offerHours"].Positive(24),
                    SpecialOffers = [.. root["offers"].Items.Select(ReadTier)],
                });

            // Select counts from 0 and offers are numbered from 1, so the first entry becomes
            // offer 1. Moving an entry in the file changes its number.
            SpecialOfferIapSO ReadTier(DataNode node, int index) =>
                ReadOffer(node, index + 1, price, currencies, islands, doubler);
        });

    /// <summary>
    /// Leaves IsConsumable unset, unlike ReadPack, which turns it on.
    /// </summary>
    private static IAPSO ReadGood(DataNode node, Term price) => new()
    {
        SaveName = node["saveName"].Text(),
        TitleTerm = node["title"].Term(),
        DescTerm = node["description"].Term(),
        Icon = node["icon"].Sprite(),
        Price = price,
    };

    private static CurrencyIapSO ReadPack(DataNode node, Term price, CurrencyContent currencies) => new()
    {
        SaveName = node["saveName"].Text(),
        TitleTerm = node["title"].Term(),
        Icon = node["icon"].Sprite(),
        Price = price,
        IsConsumable = true,
        Reward = currencies.Cost(node["gives"]),
    };

    /// <summary>
    /// Reads the currency with Payment rather than the indexer, so that what the item yields is
    /// listed among the payments, as its price is.
    /// </summary>
    private static ShopItemMoneySO ReadProduction(DataNode node, CurrencyContent currencies) => new()
    {
        Money = currencies.Payment(node["currency"]),
        SecondsValue = node["seconds"].Int(),
        CostOfPurchase = currencies.Costs(node["price"]),
        Icon = node["icon"].Sprite(),
    };

    /// <summary>
    /// Hands over the same doubler object that the lighthouse holds, not one of its own. Without
    /// "doublerMinutes" the offer gives 0 minutes of it. "gives" may name several currencies, where
    /// a pack must name exactly one.
    /// </summary>
    private static SpecialOfferIapSO ReadOffer(
        DataNode node, int number, Term price, CurrencyContent currencies, IslandContent islands, GlobalDoublerSO doubler) =>
        new()
        {
            SaveName = node["saveName"].Text(),
            TitleTerm = node["title"].Term(),
            DescTerm = node["description"].Term(),
            Icon = node["icon"].Sprite(),
            Price = price,
            SpecialOfferNumber = number,
            Currencies = currencies.Costs(node["gives"]),
            HqUpgrades = node["hqLevels"].List(offer => new SpecialOfferIapSO.HQUpgradeOffer(
                islands.Areas[offer["island"]].AreaHQ,
                offer["track"].Choice<SpecialOfferIapSO.HQUpgradeType>(),
                offer["levels"].Int())),
            LighthouseOffers = new(node["doublerIcon"].Sprite(), doubler, node["doublerMinutes"].Int(0)),
        };
}
