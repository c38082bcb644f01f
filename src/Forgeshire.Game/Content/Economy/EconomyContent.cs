/*
 * Builds the assets for offline earnings, the free and premium bridges, research, pickups, the
 * investor and the ship, along with the global doubler. It works in two steps: ReadDoubler needs
 * only the currencies, while Read also looks up grounds and building kinds and so must come after
 * those are loaded. Prices and rewards go through CurrencyContent, which notes their currencies as
 * payments.
 */
using Forgeshire.Game.Content.Map;
using Forgeshire.Game.Content.Reading;

namespace Forgeshire.Game.Content.Economy;

/// <summary>The small assets around the economy, from economy.json and doubler.json.</summary>
public sealed record EconomyContent(
    OfflineEarningsSO OfflineEarnings,
    FreeCurrencyTimerSO FreeBridge,
    PremiumBridgeSystemSO PremiumBridges,
    UnlockViewSO Research,
    PassiveIncomeSO Pickups,
    InvestorRewardSO Investor,
    ShipSO Ship)
{
    /// <summary>
    /// Kept apart from Read because of a circle: the lighthouse in BuildingContent takes this
    /// doubler, and Read takes BuildingContent. The reward must name exactly one currency, since it
    /// is read with Cost.
    /// </summary>
    public static GlobalDoublerSO ReadDoubler(DataReader data, CurrencyContent currencies) =>
        data.Read("doubler.json", node => new GlobalDoublerSO
        {
            SaveName = "global_doubler",
            MaxTimerTimeMinutes = (float)node["mostMinutes"].Positive(),
            TimerTimeMinutes = (float)node["minutesPerAd"].Positive(),
            MaxCounterOfReward = node["adsForReward"].Int(),
            AdditionalReward = currencies.Cost(node["reward"]),
        });

    /// <summary>
    /// Where Costs is used, a price may name several currencies, or none when it is absent; where
    /// Cost is used, it must name exactly one. Without their entries, the offline share is 0.25 and
    /// the least time shown is 120 seconds.
    /// </summary>
    public static EconomyContent Read(
        DataReader data, CurrencyContent currencies, GroundContent grounds, BuildingContent buildings) =>
        data.Read("economy.json", root => new EconomyContent(
            new OfflineEarningsSO
            {
                SaveName = "offline_earnings",
                Money = currencies.Money,
                OfflineEarningsPercent = root["offline"]["share"].Positive(0.25),
                MinOfflineSecondsToShowUI = root["offline"]["leastSecondsShown"].Float(120),
                X3_Cost = currencies.Costs(root["offline"]["triplePrice"]),
            },
            new FreeCurrencyTimerSO
            {
                SaveName = "free_bridge",
                Reward = currencies.Cost(root["freeBridge"]["reward"]),
                TimerTimeMinutes = (float)root["freeBridge"]["minutes"].Positive(),
            },
            new PremiumBridgeSystemSO
            {
                BridgeCurrency = currencies.Bridges,
                BridgeSO = buildings.Kinds[root["premiumBridges"]["kind"]],
                InitialPremiumBridgeCost = currencies.Costs(root["premiumBridges"]["price"]),
                CostAddPerBridgeCount = currencies.Costs(root["premiumBridges"]["morePerBridge"]),
            },
            new UnlockViewSO
            {
                ResearchCurrency = currencies.Science,
                BuyCost = currencies.Cost(root["research"]["price"]),
                BuySeconds = (float)root["research"]["seconds"].Positive(),
            },
            ReadPickups(root["pickups"], currencies, grounds),
            new InvestorRewardSO(currencies.Table(root["investor"]["rewards"])),
            new ShipSO { Timer = root["investor"]["shipRestSeconds"].Positive() }));

    /// <summary>
    /// Each of the three tables is checked by itself, so the chances in "rewards", "premiumRewards"
    /// and "consolations" must each add up to 1.
    /// </summary>
    private static PassiveIncomeSO ReadPickups(DataNode node, CurrencyContent currencies, GroundContent grounds) => new()
    {
        // Out on the open sea, most would lie beyond the edge of the window.
        WaterTiles = [grounds.Shallows],
        MAXObjects = node["mostPerIsland"].Int(),
        InstantiateTime = node["secondsBetween"].Range(),
        PremiumRewardChance = node["premiumChance"].Float(),
        RandomReward = currencies.Table(node["rewards"]),
        RandomRewardPremium = currencies.Table(node["premiumRewards"]),
        ConsolationReward = currencies.Table(node["consolations"]),
    };
}
