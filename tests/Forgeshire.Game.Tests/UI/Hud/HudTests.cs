/*
 * Checks the currency cells, the top bar's row and grid, and the buttons and dots round the map
 * against the state of a running game. The tests change amounts or raise events directly, let the
 * game run with Step, Play or Settle, and then read the widgets. Tests of single buttons use
 * TestGame; those that fill the bar start the shipped setup and work through its list of
 * currencies.
 */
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
        // At the start a single cell is visible; coins are read from their own button.
        var money = Assert.Single(game.UI.Visible<CurrencyUI>());
        Assert.Equal("100", money.Texts()[0]);
        Assert.Equal(["0"], game.Find<CoinsButton>().Texts());

        game.Content.Science.Add(1500);
        var science = game.Find<CurrencyUI>(cell => cell.Currency == game.Content.Science);
        // The amount shows at once, but the rate stays a dash until the game has run for a while.
        Assert.Equal(["1.50k", "-"], science.Texts());
        game.Play(2);
        Assert.Equal("+0.00/s", science.Texts()[1]);

        game.Content.Science.LogDeficit();
        // Called by hand so that the rate text takes up the logged deficit without waiting for
        // production.
        science.OnWorkCompleted();
        Assert.Equal("Deficit", science.Texts()[1]);

        // The click must store this very currency object as the active one.
        game.Click(science);
        Assert.Same(game.Content.Science, game.Context.Get<ActiveCurrencySO>().CurrencySO);
    }

    [Fact]
    public void The_unlocks_tab_has_a_dot_only_while_something_can_be_paid_for()
    {
        var game = TestGame.Start();
        var dot = game.Find<BottomButtons>().Tab("Unlocks").Dot;
        // The 100 money at the start is just enough to unlock the school.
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

        // The free bridge comes with time alone; the limit makes the test fail instead of running
        // on.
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
        // Both events come before any frame is drawn, so the button must follow the last one.
        boat.BoatArrived.Raise();
        boat.BoatTravelBack.Raise();
        game.Settle();
        // The widget itself can still be found, so an empty list of texts stands for a hidden
        // button.
        Assert.Empty(game.Find<BoatButtonUI>().Texts());

        boat.BoatArrived.Raise();
        game.Click("Investor");
        game.Settle();
        // The boat has not travelled back here: the click alone takes the button away.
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
        // Before the goods are added the row has nothing to unfold, so the toggle shows no arrow.
        Assert.Empty(toggle.Visible<AnimatedButton>());

        // Giving an amount to every currency brings out all their cells at once, the tightest case
        // for the labels.
        foreach (var currency in game.Content.Currencies.List.Currencies)
        {
            currency.Add(888_000);
        }

        game.Settle();
        Assert.Empty(game.LabelFaults());

        // Opens the grid directly, without a pointer.
        toggle.ButtonClick();
        game.Settle();
        Assert.Empty(game.LabelFaults());
        Assert.Single(toggle.Visible<AnimatedButton>());
        Assert.All(game.UI.Visible<CurrencyUI>(), cell => Assert.True(game.UI.ScreenBounds.Contains(cell.ScreenBounds.Max)));
    }

    [Fact]
    public void A_good_found_while_playing_joins_the_end_of_the_bar_and_moves_no_counter()
    {
        var game = HeadlessGame.Start(GameSetup.Shipped);
        // Goods not yet owned, without the coins, which have no cell in the bar. At least six are
        // needed, since goods[5] is read below.
        var goods = game.Content.Currencies.List.Currencies.Where(currency => currency.Amount <= 0 && currency != game.Content.Coins).ToList();
        // Left edges by currency. A currency with two visible cells would make ToDictionary throw.
        Dictionary<CurrencySO, float> Places() =>
            game.UI.Visible<CurrencyUI>().ToDictionary(cell => cell.Currency!, cell => cell.ScreenBounds.X);

        // Found out of the bar's order, as a bought bridge or an early crate may bring them.
        foreach (var good in (CurrencySO[])[goods[5], goods[1], goods[3], goods[0]])
        {
            var before = Places();
            good.Add(3);
            game.Settle();
            var after = Places();
            // Exact equality: cells already there may not shift even by a fraction.
            Assert.All(before, place => Assert.Equal(place.Value, after[place.Key]));
            // The largest X means the new cell stands last.
            Assert.Equal(after.Values.Max(), after[good]);
        }
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(2560, 1440)]
    public void The_arrow_shows_only_while_the_row_hides_a_cell_or_the_grid_is_open(int width, int height)
    {
        var game = HeadlessGame.Start(GameSetup.Shipped with { ScreenSize = new Vector2(width, height) });
        var (toggle, row) = (game.Find<TopCurrenciesButton>(), game.Find<TopCurrenciesUI>().Find<ScrollView>());
        // A cell counts as hidden when its right edge passes that of the row; half a pixel is
        // allowed for rounding.
        bool HidesACell() => game.UI.Visible<CurrencyUI>().Any(cell => cell.ScreenBounds.Max.X > row.ScreenBounds.Max.X + 0.5f);
        bool ArrowShown() => toggle.Visible<AnimatedButton>().Any();
        // Adding one currency at a time checks the arrow on both sides of the point where the row
        // fills up. Comparing it with the measured cells, not a fixed count, holds for either
        // window size.
        foreach (var currency in game.Content.Currencies.List.Currencies)
        {
            currency.Add(888_000);
            game.Settle();
            Assert.Equal(HidesACell(), ArrowShown());
        }

        toggle.ButtonClick();
        // The row would now have room for every cell, yet the arrow must stay, as it is the way to
        // fold the open grid.
        game.Context.Screen.Size = new Vector2(3840, 600);
        game.Settle();
        Assert.True(ArrowShown(), "the open grid can't be folded");

        toggle.ButtonClick();
        game.Settle();
        // Folded in the wide window, the row hides nothing, so the arrow has to go as well.
        Assert.False(HidesACell());
        Assert.False(ArrowShown(), "the arrow reveals nothing");
    }
}
