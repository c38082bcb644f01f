/*
 * Follows the scenes from a cold start, through a pause in the middle of loading, to the reload
 * after a cloud copy is accepted. Games are built either with Start, which hands back a game
 * already running, or with the constructor, which lets a test act before the first frame.
 * Restarting from a closed game's Setup carries its disk and device over.
 */
using Forgeshire.Game.Scenes;

namespace Forgeshire.Game.Tests.Scenes;

/// <summary>The way through the scenes, at a start and after a cloud copy is accepted.</summary>
public sealed class StartUpTests
{
    [Fact]
    public void A_start_goes_through_the_four_scenes()
    {
        // Start would run the loading before the test could subscribe, so the game is constructed
        // and played by hand.
        var game = new HeadlessGame(TestGame.Setup);
        List<int> order = [];
        game.Context.Scenes.SceneLoaded.Subscribe(order.Add);

        game.Play(1);

        Assert.Equal([SceneIndex.First, SceneIndex.StartUp, SceneIndex.UI, SceneIndex.Game], order);
        Assert.Equal([SceneIndex.UI, SceneIndex.Game], game.Context.Scenes.Loaded);
    }

    /// <summary>
    /// A pause before loading is complete must not put a new record over that of the last close, or
    /// the two hours would be gone. Each count from 1 to 7 frames stops the start at another point.
    /// </summary>
    [Fact]
    public void Minimising_in_any_of_the_first_frames_loses_no_time_away() => Assert.All(Enumerable.Range(1, 7), frames =>
    {
        var closed = TestGame.Start();
        closed.Loop.Pause();
        closed.Device.Pass(TimeSpan.FromHours(2));
        var game = new HeadlessGame(closed.Setup);

        game.Step(frames);
        game.Loop.Pause();
        game.Loop.Resume();

        Assert.Equal(2, game.Context.Get<KEZTime>().OfflineTimeSpan.TotalHours, tolerance: 0.01);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_accepted_cloud_copy_replaces_the_game_even_if_the_window_closes_before_the_reload(bool closes)
    {
        var elsewhere = TestGame.Start();
        elsewhere.Build("wind_turbine", (1, 0), (2, 0));
        elsewhere.Loop.Pause();
        var game = TestGame.Start();
        game.Build("wind_turbine", (3, 0));
        var clock = game.Context.Get<KEZTime>();
        // More than two minutes pass in play, so that the last assertion would notice if the
        // reload took them for time away.
        game.Play(130);

        game.Content.CloudSave.LoadCloudSaveData(elsewhere.Context.Get<KezSaveManager>().SaveStructs);
        game.Content.CloudSave.AcceptCloudSave();
        game.Step();
        if (closes)
        {
            game = game.Restart();
        }
        else
        {
            game.Play(1);
            // The reload keeps the same clock object, so time goes on from where it was.
            Assert.Same(clock, game.Context.Get<KEZTime>());
        }

        Assert.Equal([SceneIndex.UI, SceneIndex.Game], game.Context.Scenes.Loaded.Order());
        // Cells 1 and 2 come from the accepted copy, while the turbine at 3 belonged to the
        // replaced game and must be gone.
        Assert.Equal([true, true, false], Enumerable.Range(1, 3).Select(x => game.BuildingAt(x, 0) is not null));
        Assert.Equal(2, game.Producer("wind_turbine").ProducerBuildings.Count);
        Assert.True(game.Manager.IsWorking, "The time just played must not be offered as time away.");
    }

    [Fact]
    public void Two_games_in_one_process_do_not_touch_each_other()
    {
        var alone = TestGame.Start();
        alone.Build("wind_turbine", (1, 0));
        alone.Play(40);

        var (game, neighbour) = (TestGame.Start(), TestGame.Start());
        game.Build("wind_turbine", (1, 0));
        neighbour.Build("wind_turbine", (2, 0), (3, 0));
        for (int second = 0; second < 40; second++)
        {
            // The two games take turns, so anything shared between them would show in the disk
            // compared with that of the game played alone.
            game.Play(1);
            neighbour.Leave(TimeSpan.FromSeconds(3));
        }

        Assert.Equal(alone.Setup.Disk, game.Setup.Disk);
        Assert.NotEqual(alone.Setup.Disk[SaveKeys.Save], neighbour.Setup.Disk[SaveKeys.Save]);
    }
}
