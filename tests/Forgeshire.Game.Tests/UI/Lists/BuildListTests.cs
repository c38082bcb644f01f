/*
 * Checks the rows of the build tab, the strip shown while building, and the map's build and sell
 * modes. The tests go the player's way: open the tab, press a row's button, then read the row, the
 * strip or the map. Every test gets its own game, and RowOf finds a row by its kind.
 */
using Forgeshire.Game.UI.Lists;
using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Game.Tests.UI.Lists;

/// <summary>The build and sell tabs.</summary>
public sealed class BuildListTests
{
    private readonly HeadlessGame _game = TestGame.Start();

    [Fact]
    public void The_list_holds_the_unlocked_kinds_and_reddens_only_what_falls_short()
    {
        _game.Click("Buildings tab");
        // The order counts too. The sawmill is absent because it is still locked.
        Assert.Equal(["Road", "Bridge", "Wind turbine"], _game.UI.Visible<BuildingsBuildUI>().Select(row => row.Title.Text));
        Assert.Equal(["Wind turbine", "Output: 10.0, 10.0", "Upkeep: -", "10.0"], RowOf("wind_turbine").Texts());

        var button = RowOf("wind_turbine").AnimatedButton;
        // A shortfall is marked by a colour tag in the caption. The turbine costs 10, so the
        // starting money leaves the price plain, and 9 turns it red and switches the button off.
        Assert.Equal((true, false), (button.IsActive, button.Caption.Text.Contains("#FF6969")));
        _game.Content.Money.SetAmount(9);
        _game.Step();
        Assert.Equal((false, true), (button.IsActive, button.Caption.Text.Contains("#FF6969")));
    }

    [Fact]
    public void Build_and_sell_modes_follow_their_strips()
    {
        // Must come before the tab is used, as the list holds unlocked kinds and RowOf would have
        // no sawmill to find.
        _game.Kind("sawmill").IsUnlocked = true;
        _game.Click("Buildings tab");
        _game.Click(RowOf("sawmill").AnimatedButton);
        Assert.Equal((BuildMode.BUILD, _game.Kind("sawmill")), (_game.Map.BuildMode, _game.Map.ActiveBuilding));
        // The first two texts of the strip are skipped; the rest must match in full and in order.
        Assert.Equal(
            ["Stands on: Grass, Sand, Rock", "Max distance to a road: 1", "Works only next to: Leafy tree", "Cost: 50.0"],
            _game.Find<BuildPanel>().Texts()[2..]);

        // Pressed while still building: the map goes straight from BUILD to DELETE, and Close then
        // resets the map and the node together.
        _game.Click("Sell tab");
        Assert.Equal(BuildMode.DELETE, _game.Map.BuildMode);
        _game.Click("Close");
        Assert.Equal((BuildMode.NONE, "Idle"), (_game.Map.BuildMode, _game.Node));
    }

    [Fact]
    public void The_strip_shows_the_next_price_after_a_building_is_placed()
    {
        _game.Click("Buildings tab");
        _game.Click(RowOf("wind_turbine").AnimatedButton);
        // The strip has to come to rest before the map is clicked.
        _game.Settle();
        _game.ClickCell(1, 0);
        _game.Step();
        // The first turbine cost 10, and placing it raises the next to 20.
        Assert.Contains("Cost: 20.0", _game.Texts());
    }

    private BuildingsBuildUI RowOf(string kind) => _game.Find<BuildingsBuildUI>(row => row.BuildingSo == _game.Kind(kind));
}
