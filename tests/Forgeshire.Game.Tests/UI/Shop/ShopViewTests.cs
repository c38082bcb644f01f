/*
 * Clicks through the shop and the special-offer popup in a headless game and checks texts,
 * rewards, coins and the flow node that result. The tests reach a popup either by a click or by
 * sending its UI event, then find widgets by type, caption or sprite name. DismissRewards returns
 * the texts of the rewards it closes, so each purchase is checked by calling it before the next
 * one. xUnit builds a new instance for each test case, so coins and bought offers in the game
 * field do not leak between cases.
 */
using Forgeshire.Game.UI.Shop;

namespace Forgeshire.Game.Tests.UI.Shop;

/// <summary>The shop and the special offers, as a player clicks through them.</summary>
public sealed class ShopViewTests
{
    private readonly HeadlessGame _game = TestGame.Start();

    [Fact]
    public void Money_is_refused_without_coins_and_a_pack_pays_for_the_amount_that_was_shown()
    {
        // One connected turbine earns 10 a second, so a pack of ten minutes is worth 10 × 600 =
        // 6,000, the "+6.00k" expected below. Playing two seconds lets production start before the
        // shop opens and shows that amount.
        _game.Build("wind_turbine", (4, -2));
        _game.Play(2);
        _game.Click("icons/plus");
        var money = _game.Find<ShopItemMoneyUI>();
        Assert.Equal(3, _game.UI.Visible<ShopItemMoneyUI>().Count());

        _game.Click(money.Button);
        Assert.Empty(_game.DismissRewards());

        _game.Click(_game.Find<ShopItemUI>().Button);
        // The turbine's quality changes after the pack was shown and before it is bought. The
        // payout must still be the 6.00k on display, not a figure worked out again at the click.
        _game.Producer("wind_turbine").QualityLevel = 5;
        Assert.Equal(["Reward: +50"], _game.DismissRewards());
        _game.Click(money.Button);
        Assert.Equal(["Reward: +6.00k"], _game.DismissRewards());
        // 50 coins less the pack's price of 10 leave 40, and the flow is still in the shop after
        // the purchase.
        Assert.Equal((40, "Shop"), (_game.Content.Coins.Amount, _game.Node));
    }

    [Fact]
    public void Money_is_not_on_sale_while_nothing_is_produced()
    {
        // 50 coins more than cover the price of 10, so the button can be inactive only because the
        // pack is worth 0.00.
        _game.Content.Coins.SetAmount(50);
        _game.Click("icons/plus");
        var money = _game.Find<ShopItemMoneyUI>();
        Assert.Equal(["10min of production", "0.00", "10"], money.Texts());
        Assert.False(money.Button.IsActive);

        _game.Click(money.Button);

        Assert.Empty(_game.DismissRewards());
        Assert.Equal((50, "Shop"), (_game.Content.Coins.Amount, _game.Node));
    }

    /// <summary>
    /// The limit itself is excluded: exactly 10 a second keeps science off sale, and 10.01 puts it
    /// on.
    /// </summary>
    [Theory]
    [InlineData(10, false)]
    [InlineData(10.01, true)]
    public void Science_is_on_sale_only_above_ten_a_second(double production, bool onSale)
    {
        _game.Content.Science.Produce(production);
        _game.Context.UIEvents.Send("Shop_Open");

        Assert.Equal(onSale, _game.Find<ShopUI>().Texts().Contains("Science"));
    }

    [Fact]
    public void Offers_come_with_the_second_island_and_are_taken_tier_by_tier()
    {
        Assert.Empty(_game.Find<SpecialOfferButton>().Texts());
        Assert.Empty(_game.Find<ShopButtonUI>().Texts());
        // Setting the flag directly skips the cost of unlocking, so the coin total at the end
        // comes from the offers alone.
        _game.Content.WaterIsland.IsUnlocked = true;

        _game.Click<SpecialOfferButton>();
        Assert.Equal(4, _game.UI.Visible<SpecialOfferItemUI>().Count());
        _game.Click("Take it all");
        var rewards = _game.DismissRewards();
        // The first three rewards are pinned in order; the fourth is merely counted, so its text
        // may change freely.
        Assert.Equal(["Reward: +40", "Reward: +2", "Reward: Epic upgrades\nOutput (x3)"], rewards[..3]);
        Assert.Equal(4, rewards.Count);
        Assert.Contains("2", _game.Find<SpecialOfferButton>().Texts());

        _game.Click("Shop");
        // The list is fixed here so that the same card widgets can be read again after their
        // offers have been taken.
        var cards = _game.UI.Visible<SpecialOfferPreviewUI>().ToList();
        Assert.Equal(2, cards.Count);
        foreach (var card in cards)
        {
            _game.Click(card.Find("Look inside"));
            _game.Click("Take it all");
            _game.DismissRewards();
            Assert.Contains("Reward collected", card.Texts());
        }

        _game.Click(cards[0].Find("Look inside"));
        Assert.DoesNotContain("Take it all", _game.Texts());
        _game.Back();
        // Collected cards stay in the open shop with their note and are gone once it is closed and
        // reopened.
        _game.Click("Close");
        _game.Click("Shop");
        Assert.Empty(_game.UI.Visible<SpecialOfferPreviewUI>());
        Assert.Empty(_game.Find<SpecialOfferButton>().Texts());
        // The three tiers pay 40, 80 and 120 coins, 240 in all.
        Assert.Equal(40 + 80 + 120, _game.Content.Coins.Amount);
    }

    [Fact]
    public void An_offer_of_one_huge_amount_shows_that_with_its_picture_once_and_no_empty_slots()
    {
        var tier = _game.Content.Shop.SpecialOffers.SpecialOffers[0];
        // With no HQ upgrades and zero lighthouse minutes, the currency is all that is left to
        // show, hence a single row. The amount is beyond the range of a 32-bit integer, and its
        // fraction of 0.9 must be cut off, not rounded up to 5000000001.
        var offer = new SpecialOfferIapSO
        {
            SaveName = "huge",
            TitleTerm = tier.TitleTerm,
            Price = tier.Price,
            Icon = tier.Icon,
            SpecialOfferNumber = 1,
            Currencies = [new Cost(_game.Content.Money, 5_000_000_000.9)],
            HqUpgrades = [],
            LighthouseOffers = tier.LighthouseOffers with { Minutes = 0 },
        };
        // The offer goes into the shared holder before the event opens the popup, so that the
        // popup shows this one.
        _game.Context.Get<ActiveSpecialOfferSO>().SpecialOfferSO = offer;
        _game.Context.UIEvents.Send("SpecialOfferPopupInvoke");

        var aboveButton = _game.Find<SpecialOfferUI>().Texts().TakeWhile(text => text != "Take it all");
        Assert.Equal(["#1", "+5000000000", "+5.00B Money"], aboveButton);
        var row = Assert.Single(_game.UI.Visible<SpecialOfferItemUI>());
        Assert.Single(row.Visible<Image>(), image => image.Sprite == _game.Content.Money.Icon);
        Assert.All(row.Visible<Label>(), label => Assert.DoesNotContain("<sprite", label.Text));
    }

    [Theory]
    [InlineData("Dragon_Tap")]
    [InlineData("Shop_Open")]
    public void A_companion_is_taken_once(string opener)
    {
        // Each opener leads to a different good, so the count is read from the one that this popup
        // sells.
        var good = opener == "Dragon_Tap" ? _game.Content.Shop.Dragon : _game.Content.Shop.Octopus;
        _game.Context.UIEvents.Send(opener);
        _game.Click<KezIapButton>();
        Assert.Equal("Idle", _game.Node);

        _game.Context.UIEvents.Send(opener);
        _game.Click<KezIapButton>();

        // The second click must change nothing: the button reads "Yours" and the count stays at 1.
        Assert.Equal(["Yours"], _game.Find<KezIapButton>().Texts());
        Assert.Equal(1, good.BoughtCount);
    }
}
