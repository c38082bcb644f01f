/*
 * Reads islands.json into areas, and pairs each area with its map file and ground colours in a
 * chart. Reading an area also changes the BuildingContent passed in: the island's HQ is added to
 * its kinds, and its roads are joined to the HQ's tile. The buildings must therefore be loaded
 * before this, and anything that wants every kind must wait until after it.
 */
using Forgeshire.Game.Content.Economy;
using Forgeshire.Game.Content.Reading;

namespace Forgeshire.Game.Content.Map;

/// <summary>The islands of islands.json in the order of the chain, each with its HQ kind.</summary>
public sealed class IslandContent
{
    private const string File = "islands.json";

    public IslandContent(DataReader data, CurrencyContent currencies, BuildingContent buildings)
    {
        Areas = new Catalog<AreaSO>(data, File);
        Charts = data.Read(File, root =>
        {
            root.Require(root.Items.Count >= 2, "list at least two islands: the second one ends the tutorial");
            return root.List(node => new Chart(
                Areas.Add(node["saveName"].Text(), ReadArea(node, currencies, buildings)),
                $"map/{node["map"].Text()}",
                ReadSoil(node)));
        });
    }

    public Catalog<AreaSO> Areas { get; }
    public IReadOnlyList<Chart> Charts { get; }

    private static AreaSO ReadArea(DataNode node, CurrencyContent currencies, BuildingContent buildings)
    {
        var area = new AreaSO
        {
            SaveName = node["saveName"].Text(),
            NameTerm = node["name"].Term(),
            AreaHQ = buildings.Add(ReadHQ(node["hq"], currencies, buildings)),
            BlocksCount = node["blocks"].Int(),
            StartsUnlocked = node["unlocked"].Flag(),
            UnlockCost = currencies.Costs(node["price"]),
            PremiumUnlockCost = currencies.Costs(node["premiumPrice"]),
            IAPMap = node["premiumPrice"].Exists,
        };
        // Which price counts depends on "premiumPrice": if it is there, it must name a currency,
        // even when "price" does too. An island that starts unlocked needs neither.
        node["price"].Require(
            area.StartsUnlocked || (area.IAPMap ? area.PremiumUnlockCost : area.UnlockCost).Count > 0,
            "give a locked island a \"price\" or a \"premiumPrice\"");
        buildings.JoinRoadsTo(area.AreaHQ.BuildingTile);
        return area;
    }

    /// <summary>
    /// The tint is required, while sand and rock each fall back to the plain soil on their own.
    /// </summary>
    private static Soil ReadSoil(DataNode node) => new(
        node["tint"].Color(),
        node["sand"].Exists ? node["sand"].Color() : Soil.Plain.Sand,
        node["rock"].Exists ? node["rock"].Color() : Soil.Plain.Rock);

    /// <summary>
    /// Mind the names: "epicProduction" and "epicUpkeep" fill the plain properties, "production"
    /// and "upkeep" the ones ending in WithMoney. A track that is absent becomes an empty upgrade.
    /// </summary>
    private static HQBuildingSO ReadHQ(DataNode node, CurrencyContent currencies, BuildingContent buildings) =>
        new(BuildingContent.Fixture(node), currencies[node["good"]])
        {
            CurrencyProductionUpgrade = buildings.Upgrade(node["epicProduction"]),
            CurrencyUpkeepUpgrade = buildings.Upgrade(node["epicUpkeep"]),
            CurrencyProductionUpgradeWithMoney = buildings.Upgrade(node["production"]),
            CurrencyUpkeepUpgradeWithMoney = buildings.Upgrade(node["upkeep"]),
        };

    /// <summary>The file that an island is drawn in, and the colours of its ground.</summary>
    public sealed record Chart(AreaSO Area, string File, Soil Soil);
}
