/*
 * Checks that upgrade levels are paid for one at a time and that open lists allocate nothing while
 * idle. The first test clicks through two upgrade rows until the money falls short. The second
 * sorts the allocations of single frames, as measured by BytesOfAFrame, and allows for a few that
 * do real work.
 */
using Forgeshire.Game.UI.Lists;

namespace Forgeshire.Game.Tests.UI.Lists;

/// <summary>The upgrades tab.</summary>
public sealed class UpgradeListTests
{
    [Fact]
    public void Levels_are_bought_until_the_money_runs_out()
    {
        var game = TestGame.Start();
        game.Click("Upgrades tab");
        var quality = Assert.Single(game.UI.Visible<UpgradeQualityBuildingUI>());
        var performance = Assert.Single(game.UI.Visible<UpgradePerformanceBuildingUI>());
        // The third click on quality meets a price of 80 that the remaining money can't pay, so
        // the level stays at 2. Nothing is taken, which leaves enough for one level of performance
        // and 30 over from the starting 100.
        foreach (var row in new UpgradeRow[] { quality, quality, quality, performance })
        {
            game.Click(row.AnimatedButton);
        }

        game.Step();
        Assert.Equal(["Wind turbine - Quality", "Output:  +50%", "Level: 2", "80.0"], quality.Texts());
        Assert.Equal(["Buildings placed afterwards work 2.5s longer", "Level: 1", "20.0"], performance.Texts()[1..]);
        Assert.Equal(30, game.Content.Money.Amount);
    }

    [Theory]
    [InlineData("Upgrades tab")]
    [InlineData("Unlocks tab")]
    [InlineData("Buildings tab")]
    public void An_open_list_allocates_nothing_while_nothing_changes(string tab)
    {
        var game = TestGame.Start();
        // Done before the tab is opened, so that the lists have the school to show as well as the
        // turbine.
        game.Kind("school").IsUnlocked = true;
        game.Click(tab);
        // Opening the list builds texts and layout; those allocations must be over before
        // measuring.
        game.Play(2);

        // The odd frame has a production tick in it.
        long[] bytes = [.. Enumerable.Range(0, 21).Select(_ => BytesOfAFrame(game)).Order()];
        // The 21 results are in rising order, so ^4 is the 18th: three frames may allocate, and
        // the other 18 must not.
        Assert.Equal(0, bytes[^4]);
    }

    private static long BytesOfAFrame(HeadlessGame game)
    {
        // The counter covers the current thread alone, so the step and the draw have to run on it
        // to be counted.
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step();
        game.Loop.Draw();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
