/*
 * Checks the panels that open when a building or an obstacle is tapped: the problems they list,
 * and the ways to clear an obstacle with coins or ads. Open clicks a cell and waits for its panel,
 * Place puts a building on the first island without going through build mode, and Problems reads
 * the warnings now on screen. A panel can stay open while Place changes the map under it, which is
 * how the tests see warnings come and go.
 */
using Forgeshire.Game.UI.Panels;
using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Game.Tests.UI.Panels;

/// <summary>The panels over buildings and obstacles.</summary>
public sealed class MapPanelTests
{
    private readonly HeadlessGame _game = TestGame.Start();

    /// <summary>
    /// Read anew at each use, so an assert after Place sees the panel as it is then. The list is
    /// also empty when no panel is open, so a test must open one first.
    /// </summary>
    private List<string> Problems => [.. _game.UI.Visible<BuildingInfoErrorUI>().SelectMany(line => line.Texts())];

    [Fact]
    public void A_producer_shows_its_figures_and_loses_each_problem_as_it_is_mended()
    {
        _game.Content.Money.SetAmount(1e6);
        _game.Build("sawmill", (4, -3));
        Open(4, -3);
        Assert.Equal(["Needs a linked road nearby (range\u00A01)", "Needs a neighbour: Leafy tree (range\u00A01)"], Problems);

        Place("road", 4, -2);
        Assert.Equal(["Needs a neighbour: Leafy tree (range\u00A01)"], Problems);
        Place("tree", 5, -3);
        Assert.Equal(["Not enough Energy"], Problems);
        Place("wind_turbine", 1, 0);
        _game.Play(2);
        Assert.Empty(Problems);
        Assert.Contains("Output:   5.00, 20.0\nUpkeep:   2.00\nEfficiency:   100%", _game.Texts());

        _game.Click("Close");
        Assert.Equal("Idle", _game.Node);
    }

    [Fact]
    public void A_shortage_names_the_last_good_that_has_run_out_or_else_the_worst_covered()
    {
        Place("road", 4, -2);
        Place("water_pump", 4, -3);
        Open(4, -3);
        Assert.Equal(["Not enough Planks"], Problems);

        var upkeep = _game.Producer("water_pump").Upkeep;
        // With 0.5 of the first good and 3 of the second, neither has run out, so the choice falls
        // to the one that covers the least of its need.
        upkeep[0].Currency.SetAmount(0.5);
        upkeep[1].Currency.SetAmount(3);
        _game.Step();
        Assert.Equal(["Not enough Energy"], Problems);
    }

    [Fact]
    public void A_road_says_when_it_leads_to_no_headquarters()
    {
        Place("road", 4, -3);
        Open(4, -3);
        Assert.Equal(["Not linked to a headquarters"], Problems);

        // This cell borders the first road and completes its link, so the open panel must drop the
        // warning without being tapped again.
        Place("road", 4, -2);
        Assert.Empty(Problems);
    }

    [Theory]
    [InlineData("World_ObstacleInfoPanel")]
    [InlineData("World_BuildingInfoPanel")]
    public void An_obstacle_goes_only_when_it_is_paid_for(string panel)
    {
        Open(2, 1);
        // The tap has opened a panel already; the event then asks for the named one, so that
        // paying is tried from both kinds of panel.
        _game.Context.UIEvents.Send(panel);
        _game.Settle();
        // The button is found by its price. There are no coins yet, so the obstacle must stay;
        // with 7 coins the same click leaves 7 - 5 = 2.
        _game.Click("5");
        Assert.NotNull(_game.BuildingAt(2, 1));

        _game.Content.Coins.Add(7);
        _game.Click("5");
        Assert.Null(_game.BuildingAt(2, 1));
        Assert.Equal((2, "Idle"), (_game.Content.Coins.Amount, _game.Node));
    }

    [Fact]
    public void Clearing_its_last_tree_comes_with_a_warning_and_stops_a_sawmill_at_once()
    {
        Place("sawmill", 2, 0);
        var sawmill = _game.Producer("sawmill").ProducerBuildings[0];
        Assert.True(sawmill.CanProduce);

        _game.Content.Coins.Add(5);
        // The obstacle at (5, 1) isn't needed by the sawmill, so it carries no warning. It serves
        // as the contrast to the tree at (2, 1).
        Open(5, 1);
        Assert.Empty(Problems);
        _game.Click("Close");
        Open(2, 1);
        Assert.Equal(["Needed by: Sawmill. What you clear never grows back."], Problems);
        _game.Click("Pay");
        // No step is played after the click, so the sawmill must have been told during the
        // clearing itself.
        Assert.False(sawmill.CanProduce);
    }

    [Fact]
    public void A_wreck_takes_three_ads_and_a_skipped_one_does_not_count()
    {
        Open(0, -3);
        _game.StartAd();
        // The skipped ad comes first, so the loop's opening check of "0/3" proves that it wasn't
        // counted. Each pass checks the count before its ad, and the third ad removes the wreck.
        _game.SkipAd();
        foreach (string count in new[] { "0/3", "1/3", "2/3" })
        {
            Assert.Contains(count, _game.Texts());
            _game.StartAd();
            _game.WatchAd();
        }

        Assert.Null(_game.BuildingAt(0, -3));
        Assert.Equal("Idle", _game.Node);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_late_ad_touches_only_the_obstacle_that_it_was_started_for(bool alreadyGone)
    {
        Open(2, 1);
        _game.StartAd();
        if (alreadyGone)
        {
            _game.BuildingAt(2, 1)!.ForceDestroy();
        }

        var boulder = _game.BuildingAt(5, 1)!;
        // The boulder is tapped through its kind, not by a click, because the running ad covers
        // the screen. Its panel is then the open one when the ad for the tree ends.
        boulder.BuildingSO.Tap(boulder);
        _game.WatchAd();

        Assert.Null(_game.BuildingAt(2, 1));
        Assert.Same(boulder, _game.BuildingAt(5, 1));
        Assert.Equal("ObstacleInfo", _game.Node);
    }

    [Fact]
    public void A_panel_stays_on_screen_when_its_building_leaves_it()
    {
        Open(2, 1);
        // Moves the view far enough that the building leaves the screen. The panel must neither
        // close nor follow it out, and its labels must still fit.
        _game.Context.Camera.Position += new Vector2(30, -30);
        _game.Step(2);
        Assert.Equal("ObstacleInfo", _game.Node);
        Assert.Empty(_game.LabelFaults());
    }

    private void Open(int x, int y)
    {
        _game.ClickCell(x, y);
        _game.Settle();
    }

    private void Place(string kind, int x, int y)
    {
        // BuildBuilding is given a cell but no area, so the active area is set first. RebuildMap
        // then brings roads and neighbours up to date, and the step lets an open panel show the
        // result.
        _game.Context.Get<ActiveAreaSO>().ActiveArea = _game.Content.Map.Islands[0].Area;
        _game.Map.BuildBuilding(_game.Kind(kind), new(x, y), buildOnStartup: true);
        _game.Map.RebuildMap();
        _game.Step();
    }
}
