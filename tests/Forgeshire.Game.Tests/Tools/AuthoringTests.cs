/*
 * Runs the economy testers, the map command's text edit, the developer aids and the map check on
 * small games, and compares their output with figures worked out by hand. The economy testers
 * share an EconomySums, whose budget decides how many levels can be bought. The other tests act on
 * a game and then look at its camera, screen or tilemaps.
 */
using Forgeshire.Engine.Input;
using Forgeshire.Game.UI.Aids;
using Forgeshire.Game.World.Aids;
using Forgeshire.Tools.Economy;
using Forgeshire.Tools.Mapping;

namespace Forgeshire.Game.Tests.Tools;

/// <summary>The commands and aids for those who make the game.</summary>
public sealed class AuthoringTests
{
    [Fact]
    public void The_testers_work_out_unlock_and_upgrade_times()
    {
        var game = TestGame.Start();
        var sums = new EconomySums(game.Content, budget: null);
        var workshop = new EconomyTesterPreviousProducerUnlockTime(sums, game.Producer("workshop"), 2, 1);
        var turbine = new EconomyTesterPreviousProducerUnlockTime(sums, game.Producer("wind_turbine"), 2, 1);

        // 300 pays for the sawmill's levels at 100 and 200, and so it earns 20 × 1.5 × 1.5.
        Assert.EndsWith("Quality (1): 45.0\nQuality (2): 90\nTime to unlock (money): 3s (money)", workshop.OutputMoney);
        Assert.EndsWith("Time to unlock (science): 2s", workshop.OutputScience);
        Assert.Contains("Level 2, Cost 400, Time(2) 3s.\t\t Total time (5s)\n", workshop.OutputUpgradeTime);
        // Levels at 100 and 200 use up the 300, so the sawmill stops at level 2.
        Assert.Equal(2, new EconomyTester(sums, game.Producer("sawmill"), 1, 1).MaxLevel);

        Assert.StartsWith("No kind comes before", turbine.OutputMoney);
        Assert.Contains("Unlock cost 10.0 \nLevel 1, Cost 20.0,", turbine.OutputUpgradeTime);
        Assert.Equal(-1, new EconomyTester(sums, game.Producer("water_pump"), 1, 1).MaxLevel);
        // With a zero for the third argument there is no income to divide by, and the answer is a
        // word instead of a number.
        Assert.Equal("never", new EconomyTester(sums, game.Producer("school"), 0, 1).TimeToUnlockWithMoney);

        // An endless budget could buy levels for ever, so the count has to stop at MostLevels.
        var endless = new EconomySums(game.Content, double.PositiveInfinity);
        Assert.Equal(EconomySums.MostLevels, new EconomyTester(endless, game.Producer("school"), 1, 1).MaxLevel);
    }

    /// <summary>
    /// The counts go in order to the real fields. The same words inside the comment are left alone,
    /// 1e2 is replaced as a whole number text, and the spacing stays as it was.
    /// </summary>
    [Fact]
    public void Writing_block_counts_keeps_the_rest_of_the_file() => Assert.Equal(
        "// \"blocks\": 1\n[{ \"blocks\": 45, \"x\": 1 }, { \"blocks\":9 }]",
        MapCommand.WithBlocks("// \"blocks\": 1\n[{ \"blocks\": 0, \"x\": 1 }, { \"blocks\":1e2 }]", [45, 9]));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_keyboard_camera_and_the_hand_come_only_when_asked_for(bool areOn)
    {
        var game = HeadlessGame.Start(TestGame.Setup with { DevAids = areOn });
        float from = game.Context.Camera.Position.X;
        var pointer = new Vector2(500, 300);

        game.Context.Input.Axes = Vector2.UnitX;
        game.Send(new InputEvent(InputKind.PointerDown, pointer));

        Assert.Equal(areOn, game.Context.Camera.Position.X > from);
        Assert.Equal(areOn, game.Context.Screen.IsCursorHidden);
        var hand = game.Context.Get<UIRoot>().ShownChildren.OfType<CustomCursor>().SingleOrDefault()?.HandRenderer;
        Assert.Equal(areOn ? "tutorial/hand-pressed" : null, hand?.Sprite?.ToString());
        // With the aids off there is no hand, and the missing result counts as false.
        Assert.Equal(areOn, hand?.ScreenBounds.Contains(pointer) ?? false);
    }

    [Fact]
    public void The_occupied_ground_check_finds_tiles_that_were_painted_by_hand()
    {
        var game = TestGame.Start();
        var (painted, free) = (new Cell(4, -2), new Cell(5, -2));
        var occupied = game.Map.MapTilemap.GetTile<MapRuleTile>(painted)!.OccupiedSprite;
        // Setting the tile directly goes round the normal building path, so the ground beneath is
        // not yet marked as occupied.
        game.Map.BuildingsTilemap.SetTile(painted, game.Kind("tree").BuildingTile);

        game.Context.Scenes.Spawn(new ScreenshotCheckMap());
        game.Step();

        Assert.Same(occupied, game.Map.MapTilemap.SpriteAt(painted));
        // The free neighbour shows that the check marks painted cells and not the whole map.
        Assert.NotSame(occupied, game.Map.MapTilemap.SpriteAt(free));
    }
}
