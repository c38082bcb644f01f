/*
 * Runs the real save manager in SmallGame and checks when it writes, what it refuses to write and
 * what the next run loads. Play moves the game's time on, Loop.Pause stands for leaving the game,
 * and Restart starts a new run from the same disk. What a test expects to survive is therefore
 * read from the restarted game.
 */
namespace Forgeshire.Game.Tests.Model.Persistence;

/// <summary>When the game saves, and what comes back.</summary>
public sealed class SavingTests
{
    [Fact]
    public void Timed_saves_come_every_fifteen_seconds_and_requests_keep_their_distance()
    {
        var game = new SmallGame();
        // The requests come at 5, 7, 7.5 and 15 seconds. Saves fall at 7 and 15, while those at 5
        // and 7.5 come too soon. Play then goes on to 46, which leaves room for the timed saves at
        // 30.5 and 45.5.
        foreach (double wait in new[] { 5, 2, 0.5, 7.5 })
        {
            game.Play(wait);
            game.Saves.Save();
        }

        game.Play(31);

        Assert.Equal([7, 15, 30.5, 45.5], game.SavedAt);
    }

    [Fact]
    public void Records_are_made_kind_first_and_the_first_of_two_namesakes_is_loaded()
    {
        var game = new SmallGame(SmallGame.Checked(SmallGame.Text(
            new("gone", 1, default), new("coins_Amount", 5.0, default), new("coins_Amount", 6.0, default))));
        game.Saves.PrepareToSave();

        Assert.Equal(5, game.Coins.Amount);
        // The record "gone" belongs to no asset and is dropped. Purse's own properties come before
        // Cells, which it inherits.
        Assert.Equal(["coins_Amount", "coins_QualityLevel", "coins_Timer", "coins_Cells", "cloud_save_TimePlayed"],
            game.Saves.SaveStructs.Select(record => record.Name));
    }

    [Fact]
    public void A_pause_saves_however_soon_it_comes()
    {
        var game = SmallGame.ClosedWith(10);
        // No time passes between resuming and pausing, so a save that kept its distance would be
        // skipped and 10 would come back.
        game.Loop.Resume();
        game.Coins.Amount = 20;
        game.Loop.Pause();

        Assert.Equal(20, game.Restart().Coins.Amount);
    }

    [Fact]
    public void A_pause_before_the_restore_writes_neither_record_but_keeps_settings()
    {
        var closed = SmallGame.ClosedWith(10);
        closed.Device.Pass(TimeSpan.FromHours(2));
        // A copy is needed, because the restarted game writes to the same dictionary.
        var before = closed.Disk.ToDictionary();
        var game = closed.Restart();
        var music = new SettingSO { Key = "music", Name = default, Icon = null!, InitialValue = true };
        music.Enable(game.Context);
        Assert.True(music.Value);

        music.Value = false;
        game.Coins.Amount = 99;
        // The game has had only the constructor's single step, so this pause must not write the
        // 99. The setting is still stored, with false as 0.0.
        game.StayAway(TimeSpan.FromMinutes(5));

        Assert.Equal(new Dictionary<string, object>(before) { ["music"] = 0.0 }, game.Disk);
        Assert.Equal(TimeSpan.FromMinutes(5), game.Clock.OfflineTimeSpan);
        Assert.False(music.Value);
    }

    [Fact]
    public void Nothing_is_saved_while_the_time_is_fake()
    {
        var game = new SmallGame();
        game.Clock.AddFakeMinutes(-60);
        // Crosses the time of a timed save, and the pause then tries the other way to save.
        game.Play(20);
        game.Loop.Pause();

        Assert.False(game.Disk.ContainsKey(SaveKeys.Save));
    }

    [Fact]
    public void The_older_games_coins_and_purchases_are_taken_over_until_the_first_save()
    {
        // The first run is neither played nor paused, so it writes no save and the second must
        // take the old one over again.
        var game = new SmallGame(new() { [SaveKeys.OlderGame] = Fixture.SaveText("older-game") }).Restart();

        // Only records of the two names that SmallGame gives to the save manager are taken over.
        Assert.Equal(["coins_Amount", "coins_PermanentAmount", "coins_LifeTimeEarnings", "income_doubler_BoughtCount"],
            game.Saves.SaveStructs.Select(record => record.Name));
        Assert.Equal((250, true, false), (game.Coins.Amount, game.Context.Shared<SaveEvents>().OldSaveLoad, game.Saves.HasSave));

        game.Coins.Amount = 3;
        game.Play(16);
        game = game.Restart();

        Assert.Equal((3, false), (game.Coins.Amount, game.Context.Shared<SaveEvents>().OldSaveLoad));
        Assert.Equal(Fixture.SaveText("older-game"), game.Disk[SaveKeys.OlderGame]);
    }

    [Fact]
    public void Nothing_saves_the_old_game_over_an_accepted_cloud_copy()
    {
        var game = SmallGame.ClosedWith(10).Restart();
        game.Cloud.LoadCloudSaveData([new("coins_Amount", 500.0, SaveTag.Prestige)]);

        game.Saves.LoadSaveFromCloud(game.Cloud);
        // Gives both a timed save and a pause the chance to write the earlier 10 over the cloud's
        // 500.
        game.Play(20);
        game.Loop.Pause();

        Assert.Equal(500, game.Restart().Coins.Amount);
        // The save from before the cloud copy is kept under its own key and still loads as an
        // ordinary save.
        Assert.Equal(10, new SmallGame(new() { [SaveKeys.Save] = game.Disk[SaveKeys.BeforeCloud] }).Coins.Amount);
    }

    [Fact]
    public void A_full_disk_is_reported_once_for_each_run_of_failures_and_the_save_catches_up()
    {
        var game = new SmallGame();
        var notices = game.Context.Shared<StorageNotices>();
        game.Coins.Amount = 7;
        game.Play(1);

        // Each pass lasts 15 seconds and so meets a timed save. The first failure is told, the
        // second is not, the success in the third ends the run, and the fourth is told again.
        foreach (var (isFull, isTold) in new[] { (true, true), (true, false), (false, false), (true, true) })
        {
            game.Store.IsDiskFull = isFull;
            game.Play(15);
            // TryTake removes the notice, so a pass does not see one left by the pass before.
            Assert.Equal(isTold, notices.TryTake(out var notice) && notice == StorageNotice.WriteFailed);
        }

        Assert.Equal(7, game.Restart().Coins.Amount);
    }
}
