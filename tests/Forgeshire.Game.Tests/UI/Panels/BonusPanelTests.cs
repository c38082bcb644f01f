/*
 * Checks what the panels of the lighthouse and the investor offer, and what watching, skipping or
 * refusing an ad does. StartAd waits for the offer and clicks it; SkipAd or WatchAd then ends the
 * ad. The tests compare the panel's texts with the doubler, the gems, the ship's restarts and the
 * rewards raised. MeetInvestor opens the investor's panel by event, without waiting for a ship.
 */
using Forgeshire.Game.UI.Hud;
using Forgeshire.Game.UI.Panels;

namespace Forgeshire.Game.Tests.UI.Panels;

/// <summary>The panels of the lighthouse and the investor.</summary>
public sealed class BonusPanelTests
{
    private readonly HeadlessGame _game = TestGame.Start();

    [Fact]
    public void Ads_keep_the_lighthouse_lit_and_every_third_pays_a_bonus()
    {
        _game.ClickCell(6, 1);
        _game.Settle();
        var panel = _game.Find<DoublerGlobalUI>();
        _game.StartAd();
        _game.SkipAd();
        // A skipped ad adds no time, and the first pass of the loop shows that it isn't counted
        // either.
        Assert.Contains("0s", panel.Texts());
        // The counter is read before each ad, so it must show 0, 1 and 2 of 3.
        for (int watched = 0; watched < 3; watched++)
        {
            Assert.Contains($"Every 3 ads also give 10  *({watched}/3)", panel.Texts());
            _game.StartAd();
            _game.WatchAd();
        }

        Assert.Contains("Every 3 ads also give 10  *(0/3)", panel.Texts());
        // Three ads of 10 minutes make 30, and the clock has already run a little, hence 29min.
        Assert.Contains(panel.Texts(), text => text.StartsWith("29min", StringComparison.Ordinal));
        Assert.Equal(10, _game.Content.Coins.Amount);
    }

    [Fact]
    public void The_lighthouse_ad_tells_what_it_adds_which_is_nothing_once_the_doubler_is_full()
    {
        _game.ClickCell(6, 1);
        _game.Settle();
        var panel = _game.Find<DoublerGlobalUI>();
        Assert.Contains("+10min", panel.Texts());

        // With 55 minutes on the clock an ad can add just 5 before it reaches its ceiling of 60.
        _game.Content.Doubler.AddMinutes(55, clampToMax: true);
        _game.Step();
        Assert.Contains("+5min", panel.Texts());

        // An offer can take it past the most an ad reaches, and an ad then still counts towards the bonus.
        _game.Content.Doubler.AddMinutes(60, clampToMax: false);
        // 55 and 60 make 115 minutes, well past the ceiling; the gain shown stops at 0 and does
        // not turn negative.
        _game.Step();
        Assert.Contains("+0", panel.Texts());
        _game.StartAd();
        _game.WatchAd();
        Assert.Contains("Every 3 ads also give 10  *(1/3)", panel.Texts());
    }

    [Fact]
    public void The_lasting_doubler_is_taken_once()
    {
        _game.Click<DoublerGlobalButtonUI>();
        _game.Settle();
        _game.Click("Free");
        // Taking the offer also closes the panel, so it has to be opened again to see how it looks
        // once owned.
        Assert.Equal((true, "Idle"), (_game.Content.Shop.Doubler.Owned, _game.Node));

        _game.Settle();
        _game.Click<DoublerGlobalButtonUI>();
        Assert.Equal("Yours", _game.Find<DoublerUI>().Texts()[^1]);
        Assert.DoesNotContain("Free", _game.Find<DoublerUI>().Texts());
    }

    [Fact]
    public void The_investor_pays_what_was_shown_and_sails_home_either_way()
    {
        int restarts = 0;
        List<Cost> rewards = [];
        // Both subscriptions must stand before the first meeting, or its restart would be missed.
        _game.Content.Economy.Ship.OnShipRestart.Subscribe(() => restarts++);
        _game.Context.Shared<RewardEvents>().OnReward.Subscribe(rewards.Add);
        MeetInvestor();
        _game.Click("No, thanks");
        Assert.Equal((1, "Idle"), (restarts, _game.Node));

        // Nothing earns money yet, so only the gems can be drawn.
        var panel = MeetInvestor();
        Assert.Contains("5", panel.Texts());
        _game.StartAd();
        _game.SkipAd();
        // Skipping pays nothing but leaves the panel open, so the ad can be started again.
        Assert.Equal((0, "Investor"), (rewards.Count, _game.Node));

        _game.StartAd();
        _game.WatchAd();
        Assert.Equal([new Cost(_game.Content.Coins, 5)], rewards);
        // The count stood at 1 after the refusal, so the second meeting adds two.
        Assert.Equal((3, false), (restarts, panel.IsVisible));
    }

    [Fact]
    public void An_investor_with_nothing_to_offer_says_so()
    {
        // This reward is reckoned in seconds of money income, and a fresh game earns none, so
        // there is nothing to draw.
        var nothing = new RandomReward([new(_game.Content.Money, Chance: 1, SecondsReward: new Vector2(300, 600))]);
        // A second investor panel joins the one the game already has. The assertions read this
        // instance, not the one MeetInvestor returns.
        var panel = _game.UI.Add(new InvestorInfoUI(_game.Content.Economy.Ship, new(nothing)));
        MeetInvestor();
        Assert.StartsWith("The investor has nothing", panel.Body.Texts()[0]);
        Assert.Equal(["See you!"], panel.Body.Texts()[1..]);
    }

    private InvestorInfoUI MeetInvestor()
    {
        _game.Context.UIEvents.Send("InvestorShip_Tap");
        // The panel has to finish opening before its buttons are clicked.
        _game.Settle();
        return _game.Find<InvestorInfoUI>();
    }
}
