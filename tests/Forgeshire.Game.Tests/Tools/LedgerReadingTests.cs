/*
 * Sets up a small economy with too little energy and checks the figures the bot parses from the
 * screen against sums that can be done by hand. ShownNumber turns text into numbers, CurrencyPanel
 * reads the flows of one currency, Ledger judges shortage from them, and InfoPanels reads a single
 * building. Reading opens panels in the game, so some tests also check that the game is back at
 * Idle.
 */
using Forgeshire.Game.World.Buildings;
using Forgeshire.Tools.Playthrough;

namespace Forgeshire.Game.Tests.Tools;

/// <summary>The playthrough's bot reads the economy off the currency panels as the screen writes it.</summary>
public sealed class LedgerReadingTests
{
    private readonly HeadlessGame _game = ShortOfEnergy();

    [Theory]
    [InlineData(0.5)]
    [InlineData(12.34)]
    [InlineData(999)]
    [InlineData(1234)]
    [InlineData(2.284e18)]
    [InlineData(4.56e40)]
    [InlineData(7.89e200)]
    public void Amounts_read_back_as_the_screen_writes_them(double value)
    {
        // Single fails if the sign or the unit gives a second number, or none, and otherwise
        // returns the one read.
        double read = Assert.Single(ShownNumber.AllIn("+" + NumbersTools.FormatShort(value, true) + "/s"));
        // Short numbers lose digits, so up to 0.6 percent is let through: 1234 read as 1230 gives
        // 0.997 and passes, 1220 gives 0.989 and fails.
        Assert.Equal(1, read / value, 0.006);
    }

    [Fact]
    public void The_energy_panel_gives_each_kind_its_making_and_its_use()
    {
        var energy = _game.Producer("wind_turbine").PerformanceProfit.Currency;
        var reading = new CurrencyPanel(_game, new Hands(_game)).Read(energy);
        Assert.NotNull(reading);
        Assert.Equal(new CurrencyPanel.Flow(1, 10, 10), reading.Made[_game.Producer("wind_turbine")]);
        // Two workshops get 6 of the 16 they need: the turbine makes 10 and the school takes 4.
        Assert.Equal(new CurrencyPanel.Flow(2, 6, 16), reading.Used[_game.Producer("workshop")]);
        Assert.Equal(new CurrencyPanel.Flow(1, 4, 4), reading.Used[_game.Producer("school")]);
        Assert.Equal("Idle", _game.Node);
    }

    [Fact]
    public void The_ledger_tells_from_the_panels_which_kind_goes_short_and_how_far()
    {
        var ledger = new Ledger(_game, new Hands(_game)).Update();
        var (turbine, workshop) = (_game.Producer("wind_turbine"), _game.Producer("workshop"));
        Assert.Equal((false, true), (ledger.IsStarved(turbine), ledger.IsStarved(workshop)));
        // The two workshops together do the work of 0.75 of one, as 2 * 6 / 16 = 0.75.
        Assert.Equal(2 * 6 / 16.0, ledger.Working(workshop), 0.01);
        Assert.True(ledger.WorthOfOne(workshop) > 0);
        Assert.Equal("Idle", _game.Node);
    }

    [Fact]
    public void A_building_panel_gives_what_the_building_makes_and_how_well_it_works()
    {
        // With a manager, a tap opens the panel where it would otherwise set the workshop going.
        _game.Content.Science.SetAmount(1e6);
        Assert.True(_game.Producer("workshop").BuyAutoWork());
        _game.Play(2);
        _game.DismissRewards();
        var workshop = (ProducerBuilding)_game.BuildingAt(4, 0)!;
        var panels = new InfoPanels(_game, new Hands(_game));

        Assert.True(panels.Read(workshop));

        var shown = panels.Shown(workshop)!;
        Assert.Equal(workshop.PerformanceProfit.Currency, shown.Makes.Currency);
        Assert.Equal(1, shown.Makes.Amount / workshop.PerformanceProfit.Amount, 0.01);
        Assert.Equal(workshop.LastSecondEfficiency, shown.Efficiency, 0.01);
        // Makes sure the building really is short; at full efficiency the comparison above would
        // prove little.
        Assert.True(shown.Efficiency < 1);
    }

    /// <summary>One turbine's energy for a school and two workshops, that need twice as much.</summary>
    private static HeadlessGame ShortOfEnergy()
    {
        var game = TestGame.Start();
        game.Content.Money.SetAmount(1e6);
        game.Build("wind_turbine", (1, 0));
        game.Build("school", (3, 0));
        game.Build("workshop", (4, 0), (5, 0));
        game.Play(2);
        return game;
    }
}
