/*
 * Buys goods in a running game and checks the price, what is granted and what a restart remembers.
 * Amounts are set or read just before a purchase, so that the differences come from the purchase
 * alone.
 */
using Forgeshire.Game.Tests.World;

namespace Forgeshire.Game.Tests.Model.Shop;

/// <summary>What the shop's goods cost and grant.</summary>
public sealed class ShopGoodsTests
{
    [Fact]
    public void Bridges_get_dearer_with_each_one_owned_or_built_and_ten_cost_eight()
    {
        var game = TestGame.Start();
        var (bridges, coins) = (game.Content.Economy.PremiumBridges, game.Content.Coins);
        game.Currency("bridges").SetAmount(5);
        // Building on two cells uses two of the five bridges. Three are left, and the ten bought
        // later make 13.
        game.Build("bridge", (8, -1), (8, 0));

        Assert.Equal([new Cost(coins, 35)], bridges.Bridge1CostPremium);
        // Ten cost as much as eight single ones, 8 × 35 = 280, so 279 coins must be refused and
        // 280 leave none.
        Assert.Equal([new Cost(coins, 280)], bridges.Bridge10CostPremium);
        coins.SetAmount(279);
        Assert.False(bridges.Buy10());
        coins.SetAmount(280);
        Assert.True(bridges.Buy10());
        Assert.Equal((0, 13), (coins.Amount, game.Currency("bridges").Amount));
    }

    [Fact]
    public void Packs_buy_coins_and_coins_buy_the_production_that_was_shown()
    {
        var game = WorldPlay.StartManaged();
        var (shop, content) = (game.Content.Shop, game.Content);
        shop.Production[0].CalculateValue();
        Assert.False(shop.Production[0].Buy());

        shop.Packs[0].Buy();
        shop.Doubler.Buy();
        game.Play(1);
        double before = content.Money.Amount;

        Assert.True(shop.Production[0].Buy() && content.Economy.Research.BuyResearch());
        Assert.Equal((before + 6000, 100, 30), (content.Money.Amount, content.Science.Amount, content.Coins.Amount));
        shop = game.Restart().Content.Shop;
        // The doubler is owned for good, whereas a bought pack does not count as owned.
        Assert.Equal((true, false), (shop.Doubler.Owned, shop.Packs[0].Owned));
    }

    [Fact]
    public void An_offer_grants_and_announces_each_of_its_parts_and_makes_way_for_the_next()
    {
        var game = WorldPlay.StartManaged();
        var rewards = game.Context.Shared<RewardEvents>();
        List<string> announced = [];
        // Currencies are listed by save name and the other announcements by icon, in one list, so
        // the order across both events is checked too.
        rewards.OnReward.Subscribe(reward => announced.Add(reward.Currency.SaveName));
        rewards.Announced.Subscribe(reward => announced.Add(reward.Icon.ToString()!));
        game.Content.Doubler.AddMinutes(60, clampToMax: true);

        game.Content.Shop.SpecialOffers.ActualSpecialOffer!.Buy();
        game.Content.Doubler.IncrementTimerByAd();

        Assert.Equal(["coins", "bridges", "icons/energy", "buildings/lighthouse"], announced);
        // The energy comes to 10 × 1.25³, about 19.53.
        Assert.Equal((90, 10 * Math.Pow(1.25, 3)), (game.Content.Doubler.TimeLeft.TotalMinutes, game.Currency("energy").Amount));
        game = game.Restart(TimeSpan.FromHours(10));
        var offers = game.Content.Shop.SpecialOffers;
        // Ten of the offer's 24 hours have passed, which leaves 14.
        Assert.Equal((2, 14), (offers.ActualSpecialOffer!.SpecialOfferNumber, Math.Round(offers.TimeLeft.TotalHours)));
        // The 14 hours run out during these 15. The next offer still has its full 24, not 23, so
        // its time starts when the player returns.
        Assert.Equal(24, Math.Round(game.Restart(TimeSpan.FromHours(15)).Content.Shop.SpecialOffers.TimeLeft.TotalHours));
    }
}
