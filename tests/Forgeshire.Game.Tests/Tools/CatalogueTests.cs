/*
 * Plays a headless game through Hands and checks that what the Catalogue and the Purse remember
 * agrees with the game's own state. Most tests first change or buy something, then let Hands read
 * a list or clear the screen, and only then ask what is known. Two tests at the end check instead
 * what the game counts as shown, because a player can only learn from what isn't covered or
 * scrolled away.
 */
using Forgeshire.Game.UI.Common;
using Forgeshire.Game.UI.Lists;
using Forgeshire.Game.UI.Quests;
using Forgeshire.Tools.Playthrough;

namespace Forgeshire.Game.Tests.Tools;

/// <summary>The playthrough's bot learns from the lists and the top bar what is unlocked, hired, earned and in hand, as a player does.</summary>
public sealed class CatalogueTests
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the game is already started and
    /// stocked when Hands is built around it.
    /// </summary>
    private readonly HeadlessGame _game = OneTurbineAndMeansToSpare();
    private readonly Hands _hands;

    public CatalogueTests() => _hands = new Hands(_game);

    private Catalogue Seen => _hands.Catalogue;

    [Fact]
    public void A_row_that_leaves_the_unlocks_list_is_remembered_as_done()
    {
        var (school, turbine) = (_game.Producer("school"), _game.Producer("wind_turbine"));
        Assert.Equal((false, false), (Seen.IsUnlocked(school), Seen.HasManager(turbine)));

        // The first try only reads the prices off the list; after that, its buttons are pressed.
        Assert.False(Purchase.Unlock(_hands, school).Make());
        // The same purchase is made anew each time. The prices read by the first try are kept by
        // Hands, not by the Purchase.
        Assert.True(Purchase.Unlock(_hands, school).Make());
        Assert.True(Purchase.Manager(_hands, turbine).Make());

        Assert.Equal((true, true), (Seen.IsUnlocked(school), Seen.HasManager(turbine)));
        Assert.Equal((true, true), (school.IsUnlocked, turbine.HasAutoWork));
    }

    [Fact]
    public void A_manager_hired_out_of_sight_is_noticed_once_the_list_shows_the_row_gone()
    {
        var turbine = _game.Producer("wind_turbine");
        // Bought on the producer itself, past Hands, so the catalogue has had no chance to see it.
        Assert.True(turbine.BuyAutoWork());

        // Nothing is left to buy, so this returns false, but the try makes the bot look at the
        // list, and the missing row tells it of the manager.
        Assert.False(Purchase.Manager(_hands, turbine).Make());
        Assert.True(Seen.HasManager(turbine));
    }

    [Fact]
    public void The_rows_and_the_top_bar_tell_what_a_building_earns_what_a_level_adds_and_what_is_in_hand()
    {
        var (turbine, school) = (_game.Producer("wind_turbine"), _game.Producer("school"));
        var profit = turbine.QualityProfit!.Value;
        var need = school.Upkeep[0];
        // What no row has shown yet is null, which differs from a known zero.
        Assert.Equal((null, null), (Seen.Earnings(turbine, profit.Currency), Seen.QualityStep(turbine)));

        Assert.True(school.Unlock());
        _hands.Look("Buildings", Rows.Build(school));
        _hands.Look("Upgrades", Rows.Quality(turbine));

        // Compared as a ratio, so the tolerance is one percent whatever the size of the profit;
        // the screen writes rounded numbers.
        Assert.Equal(1, Seen.Earnings(turbine, profit.Currency)!.Value / profit.Amount, 0.01);
        // A building without upkeep in that currency reads as a known 0, not as null.
        Assert.Equal((0, need.Amount), (Seen.Upkeep(turbine, need.Currency), Seen.Upkeep(school, need.Currency)));
        Assert.Equal(turbine.QualityPercentUpgrade, Seen.QualityStep(turbine)!.Value, 0.001);
        Assert.Equal(1, _hands.Purse.Of(_game.Content.Money) / _game.Content.Money.Amount, 0.01);
        Assert.Equal(_game.Content.Coins.Amount, _hands.Purse.Of(_game.Content.Coins));
    }

    [Fact]
    public void A_currency_is_known_as_earned_once_the_screen_has_told_of_it()
    {
        // Needs a game of its own, as the shared one already has a turbine making energy.
        var game = TestGame.Start();
        var hands = new Hands(game);
        var energy = game.Content.Currencies.List.Currencies.Single(currency => currency.SaveName == "energy");
        Assert.False(hands.Purse.HasEarned(energy));

        game.Content.Money.SetAmount(1e6);
        game.Build("wind_turbine", (1, 0));
        game.Play(10);
        hands.ClearScreen();
        Assert.True(hands.Purse.HasEarned(energy));
    }

    [Fact]
    public void An_upgrade_bought_is_remembered()
    {
        var row = Rows.Quality(_game.Producer("wind_turbine"));
        var quality = Purchase.Quality(_hands, _game.Producer("wind_turbine"));
        Assert.False(quality.Make());
        Assert.Equal(0, Seen.TimesBought(row));

        // A new Purchase object succeeds at once, since the prices and the count of times bought
        // live in the catalogue.
        Assert.True(Purchase.Quality(_hands, _game.Producer("wind_turbine")).Make());
        Assert.Equal(1, Seen.TimesBought(row));
    }

    [Fact]
    public void A_list_longer_than_the_screen_is_read_a_screenful_at_a_time()
    {
        Assert.True(_hands.OpenTab("Unlocks"));
        var rows = _game.Find<ListPage>().Visible<ListRow>().ToList();
        // Without a row out of view the test would pass on a list that never scrolls.
        Assert.Contains(rows, row => !_game.Shows(row));

        HashSet<ListRow> read = [];
        // The callback gets the rows of one screenful. The set takes a row once even if two
        // screenfuls overlap.
        _hands.ReadThrough(rows, shown => read.UnionWith(shown));

        Assert.Equal(rows.ToHashSet(), read);
    }

    [Fact]
    public void Words_show_unless_something_covers_them_or_their_list_has_scrolled_them_away()
    {
        _hands.ClearScreen();
        var words = _game.UI.Visible<QuestsButtonUI>().Single().Visible<Label>().First(label => label.Text.Length > 0);
        Assert.True(_game.Shows(words));

        Assert.True(_hands.OpenTab("Unlocks"));
        var rows = _game.Find<ListPage>().Visible<ListRow>().ToList();
        // First throws when there is no such row, so this also demands that the list is partly out
        // of view.
        var (inView, outOfView) = (rows.First(_game.Shows), rows.First(row => !_game.Shows(row)));
        Assert.True(_game.Shows(inView.Visible<Label>().First()));
        Assert.False(_game.Shows(outOfView.Visible<Label>().First()));

        _hands.LookAtHeadquarters(_game.Content.Map.Islands[0].Area);
        Assert.False(_game.Shows(words));
    }

    [Fact]
    public void A_panel_closed_over_the_quest_card_is_gone_before_the_player_looks_again()
    {
        var card = _game.UI.Visible<QuestsButtonUI>().Single();
        _hands.LookAtHeadquarters(_game.Content.Map.Islands[0].Area);
        Assert.Equal("HQ", _game.Node);
        Assert.False(_game.Shows(card));

        _hands.ClearScreen();

        Assert.True(_game.Shows(card));
    }

    private static HeadlessGame OneTurbineAndMeansToSpare()
    {
        var game = TestGame.Start();
        game.Content.Money.SetAmount(1e6);
        game.Content.Science.SetAmount(1e6);
        game.Build("wind_turbine", (1, 0));
        return game;
    }
}
