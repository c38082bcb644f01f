/*
 * Lets a Newcomer follow the tutorial exactly and checks the order of its steps, what it says and
 * how long it takes. One test plays the shipped game at several screen sizes, one restarts after
 * each step, and one shows that the second island turns the tutorial off.
 */
using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Game.Tests.Tutorial;

/// <summary>The tutorial with a player who does just what it shows.</summary>
public sealed class NewcomerTests
{
    /// <summary>
    /// The order matters, as the restart test compares the beginning of this array with the steps
    /// passed so far.
    /// </summary>
    private static readonly string[] Steps =
    [
        "HelloTutorialStep", "BuildWindTurbineTutorialStep", "Build5WindTurbinesTutorialStep", "RenewWindTurbineTutorialStep",
        "UpgradesTutorialStep", "UnlockSchoolTutorialStep", "HireManagerTutorialStep", "QuestCollectTutorialStep",
        "TutorialDoneTutorialStep",
    ];

    [Theory]
    [InlineData(540, 960)]
    [InlineData(900, 400)]
    [InlineData(1280, 800)]
    [InlineData(2560, 1440)]
    public void What_is_on_screen_leads_through_the_shipped_game(int width, int height)
    {
        var game = HeadlessGame.Start(GameSetup.Shipped with { Tutorial = true, ScreenSize = new Vector2(width, height) });
        // Labels are checked whenever the player looks, so a fault on a passing screen fails the
        // test as well.
        var player = new Newcomer(game) { Looks = () => Assert.Empty(game.LabelFaults()) };

        player.FollowUntil(() => player.IsDone);

        Assert.Equal(Steps, player.Passed);
        Assert.Equal(13, player.Read.Distinct().Count());
        // Game time is in seconds, so this allows from 360 to 720.
        Assert.InRange(game.Context.Time.Now / 60, 6, 12);
        Assert.Equal((null, null, null), (player.Message, player.Hint, player.Hand));
        Assert.False(game.Context.Get<KEZCam>().IsLocked);
    }

    [Fact]
    public void A_restart_at_each_step_goes_on_where_it_was()
    {
        var game = HeadlessGame.Start(TestGame.Setup with { Tutorial = true });
        List<string> read = [];
        for (int passed = 1; passed <= Steps.Length; passed++)
        {
            var player = new Newcomer(game);
            // At least, not exactly, since several steps may pass at once; only the first ones are
            // compared.
            player.FollowUntil(() => player.Passed.Count >= passed);
            Assert.Equal(Steps[..passed], player.Passed[..passed]);
            read.AddRange(player.Read);
            game = game.Restart(TimeSpan.FromMinutes(5));
        }

        var veteran = new Newcomer(game);
        // Twelve seconds, enough to find that nothing is left to do.
        veteran.FollowUntil(() => veteran.IsDone, atMostMinutes: 0.2);
        Assert.Empty(veteran.Read);
        // No message may be read twice, even across the restarts.
        Assert.Distinct(read);
    }

    [Fact]
    public void With_the_second_island_there_is_no_tutorial()
    {
        var game = HeadlessGame.Start(TestGame.Setup with { Tutorial = true });
        // The running game has already begun its tutorial, so the island only counts after the
        // restart.
        game.Content.WaterIsland.IsUnlocked = true;

        game = game.Restart();
        game.Play(3);

        var player = new Newcomer(game);
        Assert.Null(player.Message);
        Assert.Empty(player.Passed);
    }
}
