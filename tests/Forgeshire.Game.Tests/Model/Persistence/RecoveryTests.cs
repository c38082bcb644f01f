/*
 * Puts damaged text on the disk of a closed game, starts the next run and checks the amounts, the
 * notices and what was kept aside. Most cases use SmallGame, whose restarts share one disk
 * dictionary, so a test can edit it between runs and read it afterwards. The cases about the
 * store's own health use HeadlessGame and set Health before the first Play.
 */
namespace Forgeshire.Game.Tests.Model.Persistence;

/// <summary>What becomes of a damaged save.</summary>
public sealed class RecoveryTests
{
    private static readonly Dictionary<string, string> Damage = new()
    {
        ["empty"] = "",
        ["not Base64"] = "not a save!",
        ["cut short"] = Fixture.SaveText("records")[..800],
        ["foreign class"] = Fixture.SaveText("foreign-class"),
        ["wrong type"] = With("QualityLevel", 2.0),
        ["no value"] = With("QualityLevel", null),
        ["negative level"] = With("QualityLevel", -1),
        ["absurd level"] = With("QualityLevel", 50_000_000),
        ["amount not finite"] = SmallGame.Text(new SaveStruct("cloud_save_TimePlayed", double.NaN, default)),
        ["cell above the map"] = With("Cells", new List<Vector3IntSerialized> { new(1, 1, 1) }),
        ["timer without a start"] = With("Timer", new KEZTimer.TimerSave(null, 5)),
        ["timer beyond the calendar"] = With("Timer", new KEZTimer.TimerSave("12/31/9999 23:59:00", 5)),
    };

    /// <summary>
    /// Only the key is passed to the theory, and the test looks the damaged text up again by it.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Damage.Keys];

    [Theory, MemberData(nameof(Kinds))]
    public void A_damaged_save_is_kept_aside_and_its_copy_or_a_new_game_takes_over(string kind)
    {
        var closed = SmallGame.ClosedWith(42);
        closed.Disk[SaveKeys.Save] = Damage[kind];

        var restored = closed.Restart();
        Assert.Equal((42, true), (restored.Coins.Amount, restored.Saves.HasSave));
        Assert.Equal([StorageNotice.RestoredFromCopy], restored.Notices);
        // Sixteen seconds take the game past a timed save, so the next run starts from a disk that
        // the recovered game has written.
        restored.Play(16);

        // With the save and the last good text both bad and the store's copy emptied, nothing is
        // left to restore, so a new game is the only way on.
        closed.Disk[SaveKeys.Save] = "worse";
        closed.Disk[SaveKeys.LastGood] = Damage[kind];
        closed.Copy.Clear();
        var fresh = closed.Restart();
        Assert.Equal((0, false), (fresh.Coins.Amount, fresh.Saves.HasSave));
        Assert.Equal([StorageNotice.StartedAfresh], fresh.Notices);
        fresh.Play(16);

        // The numbers run on across restarts and overwrite nothing: 1 is from the first recovery,
        // then 2 is the bad save and 3 the bad last good text from the second.
        Assert.Equal([Damage[kind], "worse", Damage[kind]], Enumerable.Range(1, 3).Select(n => closed.Disk[SaveKeys.Damaged(n)]));
        // The new game has saved by now, so a further run has nothing to report.
        Assert.Empty(closed.Restart().Notices);
    }

    [Fact]
    public void A_game_that_saves_an_impossible_amount_does_not_spoil_its_last_good_copy()
    {
        var game = SmallGame.ClosedWith(42).Restart();
        game.Coins.Amount = double.PositiveInfinity;
        // Long enough for two timed saves, so that a bad save would also have had the chance to
        // replace the last good one.
        game.Play(31);

        Assert.Equal(42, game.Restart().Coins.Amount);
    }

    [Fact]
    public void A_damaged_save_of_the_older_game_is_left_alone_and_not_counted_as_taken_over()
    {
        // Four question marks are not valid Base64, so nothing can be read from them.
        var game = new SmallGame(new() { [SaveKeys.OlderGame] = "????" });
        game.Play(16);

        Assert.Equal([StorageNotice.StartedAfresh], game.Notices);
        Assert.False(game.Context.Shared<SaveEvents>().OldSaveLoad);
        Assert.Equal("????", game.Disk[SaveKeys.OlderGame]);
    }

    [Fact]
    public void The_player_is_told_when_the_store_itself_was_restored()
    {
        var game = new HeadlessGame(TestGame.Setup);
        game.Store.Health = StoreHealth.RestoredFromCopy;
        game.Play(1);

        Assert.Equal([StorageNotice.RestoredFromCopy], game.Context.Shared<StorageNotices>().Pending);
    }

    [Fact]
    public void A_store_restored_from_its_copy_that_holds_no_sound_save_either_tells_only_of_a_new_game()
    {
        var game = new HeadlessGame(TestGame.Setup with
        {
            Disk = new() { [SaveKeys.Save] = "damaged", [SaveKeys.LastGood] = "damaged too" },
        });
        game.Store.Health = StoreHealth.RestoredFromCopy;
        game.Play(1);

        // The store's own notice must not appear beside this one, as nothing of the copy could be
        // used.
        Assert.Equal([StorageNotice.StartedAfresh], game.Context.Shared<StorageNotices>().Pending);
    }

    [Fact]
    public void A_store_restored_from_its_copy_tells_only_of_that_when_its_save_has_a_copy_that_differs()
    {
        // The save is sound and has its checksum but no records, while the last good text differs
        // from it.
        var disk = SmallGame.Checked(SmallGame.Text());
        disk[SaveKeys.LastGood] = SmallGame.Text(new SaveStruct("coins_Amount", 777.0, default));
        var game = new HeadlessGame(TestGame.Setup with { Disk = disk });
        game.Store.Health = StoreHealth.RestoredFromCopy;
        game.Play(1);

        Assert.Equal([StorageNotice.RestoredFromCopy], game.Context.Shared<StorageNotices>().Pending);
        // It is the differing last good text that is kept aside, not the save.
        Assert.Equal(disk[SaveKeys.LastGood], game.Store.GetString(SaveKeys.Damaged(1)));
    }

    // A sound amount comes first, to show that nothing of a damaged save is applied.
    private static string With(string property, object? value) =>
        SmallGame.Text(new("coins_Amount", 777.0, default), new($"coins_{property}", value, default));
}
