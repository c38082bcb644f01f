/*
 * Builds, sells and taps on a headless map, then checks money, currencies, bubbles and the links
 * between headquarters. Tests that act as a player go through Build, Sell and TapCell, and play on
 * for a second where income has to be worked out by a tick. Those that need many roads at once put
 * them down with LoadBuildings and call RebuildMap before they read any connection. Expected sums
 * are written out as start, price and income, so a changed price shows up as the term that no
 * longer fits.
 */
using Forgeshire.Game.Services.Haptics;
using Forgeshire.Game.World.Buildings;

namespace Forgeshire.Game.Tests.World;

/// <summary>Placing, selling and connecting buildings.</summary>
public sealed class BuildingTests
{
    [Fact]
    public void Each_building_costs_more_and_selling_returns_the_last_price()
    {
        var game = TestGame.Start();
        var money = game.Content.Money;

        // The price doubles with each turbine: 10, 20 and 40 out of 100 leave 30.
        game.Build("wind_turbine", (1, -3), (2, -3), (3, -3));
        Assert.Equal(100 - 10 - 20 - 40, money.Amount);
        Assert.Contains($"<color=#FF6969>{money.Format(40)}", game.FloatingTexts());

        // Of these four cells only the first pays, and it pays the latest price of 40 although
        // that turbine was the first built: 30 + 40 = 70. The headquarters at (0, 0) and the
        // obstacle at (2, 1) are not for sale.
        game.Sell((1, -3), (0, 0), (2, 1), (4, -3));
        Assert.Equal(70, money.Amount);
        Assert.Contains($"<color=green>{money.Format(40)}", game.FloatingTexts());
        Assert.Null(game.BuildingAt(1, -3));
        Assert.True(game.BuildingAt(0, 0) is HQBuilding && game.BuildingAt(2, 1) is Obstacle);
    }

    /// <summary>
    /// A null reason stands for a cell on a locked island, where the refusal is silent: no text, no
    /// sound and no haptic pulse.
    /// </summary>
    [Theory]
    [InlineData("wind_turbine", 2, 1, "This tile is taken")]
    [InlineData("water_pump", 3, 0, "can't be built here: Grass")]
    [InlineData("water_pump", 3, -3, "Not enough <sprite=0>")]
    [InlineData("wind_turbine", 11, 0, null)]
    [InlineData("wind_turbine", 17, 0, null)]
    public void A_refused_build_costs_nothing_and_says_why_unless_the_island_is_locked(string kind, int x, int y, string? reason)
    {
        var game = TestGame.Start();

        game.Build(kind, (x, y));

        Assert.Equal((100, 0), (game.Content.Money.Amount, game.Kind(kind).BuildingsCount));
        // Any string ends with the empty one, so for a null reason this passes only if no text
        // floated up at all.
        Assert.Equal(reason is not null, game.FloatingTexts().Any(text => text.EndsWith(reason ?? "")));
        Assert.Equal(reason is not null, game.Audio.Played.Contains("world-wrong"));
        Assert.Equal(reason is not null, game.Haptics.Pulses.Contains(HapticPulse.Warning));
    }

    [Fact]
    public void A_tile_without_a_building_behind_it_takes_no_money()
    {
        var game = TestGame.Start();
        // The tile goes straight into the tilemap without a building being created for it, so map
        // and building records disagree about this cell. Building there must leave the 100
        // untouched.
        game.Map.BuildingsTilemap.SetTile(new Cell(4, -2), game.Kind("tree").BuildingTile);

        game.Build("wind_turbine", (4, -2));

        Assert.Equal(100, game.Content.Money.Amount);
    }

    /// <summary>
    /// The last two rows tap a headquarters and an obstacle on a locked island, the same kinds of
    /// target that open a panel in the rows above.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "HQ_Tap", true)]
    [InlineData(6, 0, "HQ_Tap", true)]
    [InlineData(6, 1, "Lighthouse_Tap", true)]
    [InlineData(2, 1, "World_ObstacleInfoPanel", true)]
    [InlineData(3, -1, "World_BuildingInfoPanel", true)]
    [InlineData(12, 0, "HQ_Tap", false)]
    [InlineData(13, 1, "World_ObstacleInfoPanel", false)]
    public void A_building_opens_its_panel_unless_its_island_is_locked(int x, int y, string uiEvent, bool opens)
    {
        var game = TestGame.Start();

        Assert.Equal(opens, game.Sends(uiEvent, () => game.TapCell(x, y)));
    }

    [Fact]
    public void Cutting_a_road_stops_what_lies_beyond_until_it_is_mended()
    {
        var game = WorldPlay.StartManaged();

        // Selling this one piece separates the network from the headquarters. The new road at (1,
        // -2) has no way back either, so it wears the bubble like the older buildings, while the
        // road at (0, -1) on the near side stays clear.
        game.Sell((1, -1));
        game.Build("road", (1, -2));
        game.Play(1);
        Assert.Equal((0, 0), (game.Content.Money.PerSecValue, game.Currency("energy").Amount));
        Assert.All([(1, -2), (2, -1), (7, -1), (4, -2)], at => Assert.Equal("icons/noroad", game.BubbleAt(at.Item1, at.Item2)));
        Assert.Null(game.BubbleAt(0, -1));

        // Restoring the piece is enough: one tick later the income is 10 again and the bubbles are
        // gone, with no tap on the buildings.
        game.Build("road", (1, -1));
        game.Play(1);
        Assert.Equal(10, game.Content.Money.PerSecValue);
        Assert.Equal((null, null), (game.BubbleAt(7, -1), game.BubbleAt(4, -2)));
    }

    [Fact]
    public void Linked_islands_share_their_upgrades_and_are_the_same_after_a_restart()
    {
        var game = WorldPlay.StartRich();
        var windward = game.Content.Map.Islands[0].Area.AreaHQ;
        // The second island must be unlocked before the turbine is placed, since a build on a
        // locked island is refused. The upgrade belongs to the first island's headquarters and
        // does not reach the turbine yet, so energy is a plain 10.
        Assert.True(game.Content.WaterIsland.Unlock() && windward.CurrencyProductionUpgradeWithMoney.Upgrade());
        game.Build("wind_turbine", (11, 0));
        Assert.Equal(10, game.Currency("energy").Amount);

        game.Currency("bridges").SetAmount(2);
        // The two bridge pieces use up both bridges and join the islands, and the upgrade now adds
        // a tenth to the turbine's energy: 10 becomes 11.
        game.Build("bridge", (8, -1), (9, -1));
        Assert.Equal((11, 0), (game.Currency("energy").Amount, game.Currency("bridges").Amount));

        // From here on the variable holds the restarted game, so the 11 has to come from the save
        // and a link worked out anew. Selling one piece breaks the link, which drops energy to 10
        // and returns one bridge.
        game = game.Restart();
        Assert.Equal(11, game.Currency("energy").Amount);
        game.Sell((9, -1));
        Assert.Equal((10, 1), (game.Currency("energy").Amount, game.Currency("bridges").Amount));
    }

    [Fact]
    public void A_very_long_road_is_connected_to_its_end()
    {
        // 256 KB of stack shared among 30,000 cells is less than nine bytes a cell, far too little
        // for a call frame each.
        const int Length = 30_000;
        var game = TestGame.Start();
        game.Map.LoadBuildings(game.Kind("road"), Enumerable.Range(1, Length).Select(step => new Cell(-step, -1)));

        // A walk that recursed would need many times this stack.
        var rebuild = new Thread(game.Map.RebuildMap, maxStackSize: 256 * 1024);
        // In .NET a stack overflow ends the whole process, so a recursive walk would abort the
        // test run instead of failing the assertion. Join makes sure the rebuild is over before
        // the last cell is read.
        rebuild.Start();
        rebuild.Join();

        Assert.True(game.BuildingAt(-Length, -1) is RoadBuilding { RoadConnected: true });
    }

    [Fact]
    public void The_lighthouse_shines_and_counts_down_while_the_doubler_runs()
    {
        var game = TestGame.Start();
        var lighthouse = (LighthouseBuilding)game.BuildingAt(6, 1)!;

        // Half a minute is 30 seconds; after 10.5 of them 19.5 remain, shown rounded down as 19s.
        // Another 20 seconds pass the end, and the light goes out.
        game.Content.Doubler.AddMinutes(0.5, clampToMax: true);
        game.Play(10.5);
        Assert.Equal((true, "<sprite=25>19s"), (lighthouse.LooksActive, lighthouse.CounterText.Text.Replace(" ", "")));

        game.Play(20);
        Assert.Equal((false, "<color=#FF6969>Unlit"), (lighthouse.LooksActive, lighthouse.CounterText.Text));
    }

    [Fact]
    public void Flowers_give_way_to_a_building_on_their_own_cell_and_return_when_it_is_sold()
    {
        var game = WorldPlay.StartRich();
        // Reads the row afresh on each call. The cells run from x = -1 to 7, so index i lies at x
        // = i - 1, which is why the flowering index is lowered by one wherever a cell is built on
        // or sold.
        Sprite?[] Row() => [.. Enumerable.Range(-1, 9).Select(x => game.Map.MapTilemap.SpriteAt(new Cell(x, -2)))];
        var free = Row();
        int flowering = Array.FindIndex(free, sprite => sprite is not null);

        game.Build("road", (flowering - 1, -2));
        Assert.Equal([flowering], Enumerable.Range(0, free.Length).Where(i => Row()[i] != free[i]));

        game.Sell((flowering - 1, -2));
        Assert.Equal(free, Row());
    }

    [Fact]
    public void Three_headquarters_share_one_list_though_each_pair_has_a_road_of_its_own()
    {
        var game = TestGame.Start();
        var hqs = game.Content.Map.Islands.Select(island => island.Area.AreaHQ).ToList();

        // The second road leaves the middle HQ by its north side, and never touches the first.
        game.Map.LoadBuildings(game.Kind("bridge"), [new(8, -1), new(9, -1)]);
        // This road climbs from (12, 1), runs along y = 2 from x = 12 to 18 and comes down at (18,
        // 1).
        game.Map.LoadBuildings(game.Kind("road"), [new(12, 1), .. new CellBounds(12, 2, 7, 1).Cells(), new(18, 1)]);
        game.Map.RebuildMap();

        // Each headquarters must list all three, itself included. They are compared as sets, so
        // the order does not matter.
        Assert.All(hqs, hq => Assert.Equal(hqs.ToHashSet(), [.. hq.ConnectedHQs]));
    }
}
