using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Game.Tests.Tutorial;

public sealed class NewcomerTests
{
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
    public void WhatIsOnScreenLeadsThroughTheShippedGame(int width, int height)
    {
        var game = HeadlessGame.Start(GameSetup.Shipped with { Tutorial = true, ScreenSize = new Vector2(width, height) });
        var player = new Newcomer(game) { Looks = () => Assert.Empty(game.LabelFaults()) };

        player.FollowUntil(() => player.IsDone);

        Assert.Equal(Steps, player.Passed);
        Assert.Equal(13, player.Read.Distinct().Count());
        Assert.InRange(game.Context.Time.Now / 60, 6, 12);
        Assert.Equal((null, null, null), (player.Message, player.Hint, player.Hand));
        Assert.False(game.Context.Get<KEZCam>().IsLocked);
    }

    [Fact]
    public void ARestartAtEachStepGoesOnWhereItWas()
    {
        var game = HeadlessGame.Start(TestGame.Setup with { Tutorial = true });
        List<string> read = [];
        for (int passed = 1; passed <= Steps.Length; passed++)
        {
            var player = new Newcomer(game);
            player.FollowUntil(() => player.Passed.Count >= passed);
            Assert.Equal(Steps[..passed], player.Passed[..passed]);
            read.AddRange(player.Read);
            game = game.Restart(TimeSpan.FromMinutes(5));
        }

        var veteran = new Newcomer(game);
        veteran.FollowUntil(() => veteran.IsDone, atMostMinutes: 0.2);
        Assert.Empty(veteran.Read);
        Assert.Distinct(read);
    }

    [Fact]
    public void WithTheSecondIslandThereIsNoTutorial()
    {
        var game = HeadlessGame.Start(TestGame.Setup with { Tutorial = true });
        game.Content.WaterIsland.IsUnlocked = true;

        game = game.Restart();
        game.Play(3);

        var player = new Newcomer(game);
        Assert.Null(player.Message);
        Assert.Empty(player.Passed);
    }
}
