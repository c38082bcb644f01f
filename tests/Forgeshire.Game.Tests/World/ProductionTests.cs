/*
 * Plays producers through their ticks and checks income, energy, working periods and the bubbles
 * that explain a stop. A tick comes once a second, so expected amounts are written as price, tick
 * count and yield per tick. Most cases build, play a few seconds and read the totals; some restart
 * the game to see that the state was saved. Efficiency links the parts: it scales what a building
 * earns and makes, and a shortage lowers it.
 */
namespace Forgeshire.Game.Tests.World;

/// <summary>What producers earn, make and use, tick by tick.</summary>
public sealed class ProductionTests
{
    [Fact]
    public void A_turbine_by_the_road_earns_every_second_and_is_there_after_a_restart()
    {
        var game = TestGame.Start();

        game.Build("wind_turbine", (4, -2));
        game.Play(3);

        // 100 less the price of 10 plus three ticks of 10 make 120. Energy reads 10 after the same
        // three ticks, as it is a level that is held and not a sum that grows.
        Assert.Equal(100 - 10 + 3 * 10, game.Content.Money.Amount);
        Assert.Equal(10, game.Content.Currencies.Energy.Amount);
        Assert.Equal("wind_turbine", game.Restart().BuildingAt(4, -2)?.BuildingSO.SaveName);
    }

    /// <summary>
    /// A frame of 1/23.976 seconds does not divide a second evenly, so time left over after a tick
    /// has to be carried on. Dropping it would lose far more than the one tick of leeway over an
    /// hour.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(23.976)]
    [InlineData(60)]
    [InlineData(240)]
    public void An_hour_holds_3600_ticks_at_any_frame_rate(double framesPerSecond)
    {
        var game = TestGame.Start();
        int ticks = 0;
        game.Context.Shared<TickEvents>().PostTick.Subscribe(() => ticks++);

        game.FrameTime = 1 / framesPerSecond;
        game.Play(3600);

        Assert.InRange(ticks, 3599, 3601);
    }

    [Fact]
    public void A_producer_stops_after_its_period_until_it_is_tapped_or_gets_a_manager()
    {
        var game = TestGame.Start();
        var turbines = game.Content.Buildings.WindTurbine;
        game.Build("wind_turbine", (4, -2));
        // The period is 10 seconds, so 15 seconds pay for ten ticks and the turbine then waits
        // under its restart bubble.
        game.Play(15);
        Assert.Equal((90 + 100, "icons/restart"), (game.Content.Money.Amount, game.BubbleAt(4, -2)));

        // The first tap on a stopped producer restarts it and opens no panel; the next tap opens
        // the panel.
        Assert.False(game.Sends("World_BuildingInfoPanel", () => game.TapCell(4, -2)));
        Assert.True(game.Sends("World_BuildingInfoPanel", () => game.TapCell(4, -2)));
        game.Play(15);
        Assert.Equal((90 + 200, 1), (game.Content.Money.Amount, turbines.RenewCount));

        // The manager costs 20 science, and 19 is refused. With it the stopped turbine runs again
        // untapped, and all 30 seconds pay: 200 + 300 = 500.
        game.Content.Science.SetAmount(19);
        Assert.False(turbines.BuyAutoWork());
        game.Content.Science.SetAmount(20);
        Assert.True(turbines.BuyAutoWork());
        game.Play(30);
        Assert.Equal((90 + 500, null), (game.Content.Money.Amount, game.BubbleAt(4, -2)));
    }

    [Fact]
    public void Upgrades_raise_the_income_at_once_and_lengthen_the_period_of_later_buildings()
    {
        var game = WorldPlay.StartRich();
        var turbines = game.Content.Buildings.WindTurbine;
        game.Build("wind_turbine", (4, -2));

        Assert.True(turbines.PerformanceUpgrade.Upgrade() && turbines.PerformanceUpgrade.Upgrade());
        Assert.True(turbines.QualityUpgrade.Upgrade());
        game.Build("wind_turbine", (5, -2));

        // The first turbine keeps the 10-second period it was built with; the one built after the
        // upgrades starts at 17.5.
        Assert.InRange(game.ProducerAt(4, -2).ProduceTimer, 9.8, 10);
        Assert.InRange(game.ProducerAt(5, -2).ProduceTimer, 17.4, 17.5);
        game.Content.Shop.Doubler.Buy();
        game.Content.Doubler.IncrementTimerByAd();
        game.Play(1);
        // Two turbines at 10 each, times 1.5 from the upgrades and 4 from the bought doubler
        // together with the one run by the ad, give 120.
        Assert.Equal(2 * 10 * 1.5 * 4, game.Content.Money.PerSecValue);
        Assert.Equal(17.5f, game.Restart().Content.Buildings.WindTurbine.ProduceTime);
    }

    [Fact]
    public void Older_buildings_are_served_first_and_the_rest_show_what_they_lack()
    {
        var game = WorldPlay.StartRich();
        var energy = game.Currency("energy");
        game.Build("wind_turbine", (1, -2));
        game.Build("workshop", (2, -2), (3, -2), (4, -2));
        game.Play(1);

        // A workshop needs 8 energy. Of the turbine's 10 the first takes 8, the second gets 2 (a
        // quarter) and the third nothing. At 2 tools and 40 money for full work, that makes 2.5
        // tools and 40 + 10 money beside the turbine's 10.
        Assert.Equal([1, 0.25, 0], game.Producer("workshop").ProducerBuildings.Select(shop => shop.ProducerEfficiency));
        Assert.Equal((0, true, 2.5), (energy.Amount, energy.Deficit, game.Currency("tools").Amount));
        Assert.Equal(10 + 40 + 10, game.Content.Money.PerSecValue);
        Assert.Equal((null, "icons/energy"), (game.BubbleAt(2, -2), game.BubbleAt(3, -2)));
        // A bubble is urgent where the building stands still, not where it works at part strength.
        Assert.Equal((false, true), (game.ProducerAt(3, -2).StatusIcon!.IsUrgent, game.ProducerAt(4, -2).StatusIcon!.IsUrgent));

        game.Build("wind_turbine", (5, -2), (6, -2));
        game.Play(1);
        // Three turbines give 30 and three workshops take 24, which leaves 6.
        Assert.Equal((6, false, null), (energy.Amount, energy.Deficit, game.BubbleAt(4, -2)));
    }

    [Fact]
    public void A_restarted_producer_that_is_short_of_goods_does_not_keep_its_working_look()
    {
        var game = WorldPlay.StartRich();
        // No turbine is built, so the workshop lacks energy both before and after the tap. The tap
        // still counts as a renewal, but must not leave the building looking active.
        game.Build("workshop", (2, -2));
        game.Play(12);

        game.TapCell(2, -2);
        game.Play(12);

        Assert.Equal(1, game.Producer("workshop").RenewCount);
        Assert.False(game.ProducerAt(2, -2).LooksActive);
    }

    [Fact]
    public void A_sawmill_works_only_beside_a_tree()
    {
        var game = WorldPlay.StartRich();
        // With energy supplied, the missing tree is what holds the mill at (4, 0) back.
        // Efficiencies are read without playing on, so placing the mills must already settle them.
        game.Build("wind_turbine", (1, -2));

        game.Build("sawmill", (4, 0), (3, 0));

        Assert.Equal((0, 1), (game.ProducerAt(4, 0).ProducerEfficiency, game.ProducerAt(3, 0).ProducerEfficiency));
    }
}
