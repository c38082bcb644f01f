using Forgeshire.Game.UI.Common;
using Forgeshire.Game.UI.Hud;
using Forgeshire.Game.World.Visitors;

namespace Forgeshire.Game.Tests.UI.Hud;

/// <summary>The top bar and the buttons round the map.</summary>
public sealed class HudTests
{
    [Fact]
    public void Cells_appear_as_goods_are_earned_and_show_balance_and_rate()
    {
        var game = TestGame.Start();
        var money = Assert.Single(game.UI.Visible<CurrencyUI>());
        Assert.Equal("100", money.Texts()[0]);
        Assert.Equal(["0"], game.Find<CoinsButton>().Texts());

        game.Content.Science.Add(1500);
        var science = game.Find<CurrencyUI>(cell => cell.Currency == game.Content.Science);
        Assert.Equal(["1.50k", "-"], science.Texts());
        game.Play(2);
        Assert.Equal("+0.00/s", science.Texts()[1]);

        game.Content.Science.LogDeficit();
        science.OnWorkCompleted();
        Assert.Equal("Deficit", science.Texts()[1]);

        game.Click(science);
        Assert.Same(game.Content.Science, game.Context.Get<ActiveCurrencySO>().CurrencySO);
    }

    [Fact]
    public void The_unlocks_tab_has_a_dot_only_while_something_can_be_paid_for()
    {
        var game = TestGame.Start();
        var dot = game.Find<BottomButtons>().Tab("Unlocks").Dot;
        Assert.True(dot.Active);

        game.Content.Money.SetAmount(0);
        game.Step();
        Assert.False(dot.Active);
    }

    [Fact]
    public void The_bridges_button_has_a_dot_only_while_a_free_bridge_waits()
    {
        var game = TestGame.Start();
        var dot = game.Find<BridgesButtonUI>().Find<SideButton>().Dot;
        Assert.False(dot.Active);

        game.PlayUntil(() => dot.Active, atMostSeconds: 200);
        game.Click<BridgesButtonUI>();
        game.Click("Collect");
        game.Play(1.5);
        Assert.False(dot.Active);
    }

    [Fact]
    public void The_boat_button_comes_with_the_boat_and_goes_with_it_or_with_a_click()
    {
        var game = TestGame.Start();
        var boat = game.Context.Shared<BoatEvents>();
        boat.BoatArrived.Raise();
        boat.BoatTravelBack.Raise();
        game.Settle();
        Assert.Empty(game.Find<BoatButtonUI>().Texts());

        boat.BoatArrived.Raise();
        game.Click("Investor");
        game.Settle();
        Assert.Equal("Investor", game.Node);
        Assert.Empty(game.Find<BoatButtonUI>().Texts());
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 800)]
    [InlineData(2560, 1440)]
    public void Every_currency_can_be_read_in_the_row_and_in_the_grid(int width, int height)
    {
        var game = HeadlessGame.Start(GameSetup.Shipped with { ScreenSize = new Vector2(width, height) });
        var toggle = game.Find<TopCurrenciesButton>();
        Assert.Empty(toggle.Visible<AnimatedButton>());

        foreach (var currency in game.Content.Currencies.List.Currencies)
        {
            currency.Add(888_000);
        }

        game.Settle();
        Assert.Empty(game.LabelFaults());

        toggle.ButtonClick();
        game.Settle();
        Assert.Empty(game.LabelFaults());
        Assert.Single(toggle.Visible<AnimatedButton>());
        Assert.All(game.UI.Visible<CurrencyUI>(), cell => Assert.True(game.UI.ScreenBounds.Contains(cell.ScreenBounds.Max)));
    }
}
