/*
 * Plays one game with three wind turbines, then starts others from changed copies of what it left
 * on disk. The store has two keys for the save and its last good copy, each with a checksum, and
 * another disk can stand for the file beside the store. Disk and WrittenBeforeChecksums prepare
 * the change on a copy, and StartWith starts a game from it. The pending notices and the number of
 * turbines then tell which of the three was loaded. Texts that were refused should turn up under
 * the Damaged keys.
 */
using Forgeshire.Game.UI.Popups;

namespace Forgeshire.Game.Tests.Model.Persistence;

/// <summary>A played game whose files have changed in ways that still read, and what the next start makes of it.</summary>
public sealed class ChangedSaveTests
{
    private const string Turbines = "wind_turbine_BuildingsTilePositions";

    private readonly HeadlessGame _played = TestGame.Start();
    private readonly Dictionary<string, object> _disk;
    private readonly string _save;

    /// <summary>
    /// The order matters: the disk is read after the game has played on and paused, so that the
    /// save holds the turbines. An error in the played game stops the test here, before it can be
    /// taken for an effect of the change. ToDictionary takes a copy, which later play can't alter.
    /// </summary>
    public ChangedSaveTests()
    {
        _played.Build("wind_turbine", (1, 0), (2, 0), (3, 0));
        _played.Play(16);
        _played.Loop.Pause();
        _played.Log.ThrowIfErrors();
        _disk = _played.Setup.Disk.ToDictionary();
        _save = (string)_disk[SaveKeys.Save];
    }

    public static TheoryData<bool> WithChecksums => [true, false];

    [Theory, MemberData(nameof(WithChecksums))]
    public void No_turned_bit_of_the_save_is_applied_without_a_word(bool withChecksums)
    {
        var random = new RandomSource(seed: 3);
        for (int flip = 0; flip < 30; flip++)
        {
            // Decoded afresh in each round, so that the flips don't add up.
            byte[] bytes = Convert.FromBase64String(_save);
            // The exclusive or turns one random bit of one random byte, so the save is sure to
            // differ.
            bytes[random.Below(bytes.Length)] ^= (byte)(1 << random.Below(8));
            // With checksums, the one on disk is still that of the whole save. Without them, the
            // damage has to show in the save's own contents.
            var disk = withChecksums ? Disk() : WrittenBeforeChecksums();
            // Encoded again, the text is still valid base64, so the damage can't show up as a
            // failure to decode.
            disk[SaveKeys.Save] = Convert.ToBase64String(bytes);

            var game = StartWith(disk);
            Assert.Equal([StorageNotice.RestoredFromCopy], Notices(game));
            Assert.Equal(3, game.Producer("wind_turbine").ProducerBuildings.Count);
        }
    }

    [Fact]
    public void A_turned_bit_of_the_copy_is_told_though_the_save_loads_whole()
    {
        byte[] bytes = Convert.FromBase64String(_save);
        // Turns a single bit in the middle of the copy, while its checksum stays as it was.
        bytes[bytes.Length / 2] ^= 4;
        var disk = Disk();
        disk[SaveKeys.LastGood] = Convert.ToBase64String(bytes);

        var game = StartWith(disk);
        Assert.Equal([StorageNotice.CopySetAside], Notices(game));
        Assert.Equal(3, game.Producer("wind_turbine").ProducerBuildings.Count);
        // The damaged copy is set aside under the first Damaged key, and the sound save then takes
        // its place as the last good one.
        Assert.Equal(disk[SaveKeys.LastGood], game.Store.GetString(SaveKeys.Damaged(1)));
        Assert.Equal(_save, game.Store.GetString(SaveKeys.LastGood));
        // The popup comes up only once the game runs.
        game.Play(1);
        Assert.Contains("Your progress is all here", string.Join(" ", Assert.Single(game.UI.Visible<StorageNoticeUI>()).Texts()));

        // The save is lost next, and the copy made from it takes over.
        game.Loop.Pause();
        // A save cut to 40 characters can't load, so this start depends on the copy that was made
        // above.
        game.Setup.Disk[SaveKeys.Save] = _save[..40];
        var next = StartWith(game.Setup.Disk);
        Assert.Equal([StorageNotice.RestoredFromCopy], Notices(next));
        Assert.Equal(3, next.Producer("wind_turbine").ProducerBuildings.Count);
    }

    /// <summary>
    /// The cases are passed by name, because functions can't be written out as test data; the test
    /// looks the function up again.
    /// </summary>
    public static TheoryData<string> SoundSaves => [.. Sound.Keys];

    /// <summary>
    /// The functions take the test as an argument, since this is static and the save belongs to an
    /// instance. In the second case both checksums belong to some other text, as when a version
    /// that knows nothing of them has written the save. The last two drop a record and add an
    /// unknown one.
    /// </summary>
    private static Dictionary<string, Func<ChangedSaveTests, Dictionary<string, object>>> Sound => new()
    {
        ["written before checksums"] = test => test.WrittenBeforeChecksums(),
        ["written since by a version without them"] = test => test.Disk(
            (SaveKeys.SaveChecksum, SaveChecksum.Of("older")), (SaveKeys.LastGoodChecksum, SaveChecksum.Of("older"))),
        ["without a record that a later version added"] = test => test.WrittenBeforeChecksums(
            records => records.Where(record => record.Name != "wind_turbine_RenewCount")),
        ["with a record of a kind since taken out"] = test => test.WrittenBeforeChecksums(
            records => records.Append(new SaveStruct("lumberyard_IsUnlocked", true, default))),
    };

    [Theory, MemberData(nameof(SoundSaves))]
    public void Older_saves_still_load_as_they_are(string kind)
    {
        var game = StartWith(Sound[kind](this));

        Assert.Empty(Notices(game));
        Assert.Equal(3, game.Producer("wind_turbine").ProducerBuildings.Count);
    }

    [Fact]
    public void An_older_save_whose_record_has_changed_its_name_is_kept_aside()
    {
        // The first 12 characters are the kind's name, so this changes its last letter and keeps
        // the rest. The record still reads well, and with no checksum its name is all that gives
        // the change away.
        var disk = WrittenBeforeChecksums(records =>
            records.Select(record => record.Name == Turbines ? record with { Name = "wind_turbinf" + Turbines[12..] } : record));
        string changed = (string)disk[SaveKeys.Save];
        // Without the copy, and with no file beside the store, there is nothing to fall back on.
        disk.Remove(SaveKeys.LastGood);

        var game = StartWith(disk);

        Assert.Equal([StorageNotice.StartedAfresh], Notices(game));
        Assert.Equal(changed, game.Store.GetString(SaveKeys.Damaged(1)));
    }

    [Fact]
    public void Buildings_that_the_map_has_no_room_for_or_whose_kind_is_gone_are_left_out_and_the_rest_loads()
    {
        // Of the four turbine places, one is off the map and one repeats a taken cell. With the
        // building of the unknown kind that makes three left out and two kept.
        var disk = Disk(records => records.Select(record => record.Name == Turbines
            ? record with { Data = new List<Vector3IntSerialized> { new(1, 0, 0), new(500, 500, 0), new(3, 0, 0), new(3, 0, 0) } }
            : record).Append(new("lumberyard_BuildingsTilePositions", new List<Vector3IntSerialized> { new(5, 0, 0) }, default)));
        // The copy gets the same content and checksum, so that there is no fuller save to turn to.
        disk[SaveKeys.LastGood] = disk[SaveKeys.Save];
        disk[SaveKeys.LastGoodChecksum] = disk[SaveKeys.SaveChecksum];

        var game = StartWith(disk);
        Assert.Equal([StorageNotice.BuildingsLeftOut], Notices(game));
        Assert.Equal([1, 3], game.Producer("wind_turbine").ProducerBuildings.Select(turbine => turbine.TilePosition.X));
        Assert.Equal(_played.Content.Money.Amount, game.Content.Money.Amount, tolerance: 100);
        // The save as it was, with the places left out, is set aside and not lost.
        Assert.Equal(disk[SaveKeys.Save], game.Store.GetString(SaveKeys.Damaged(1)));
        game.Play(1);
        Assert.Contains("3 in all", string.Join(" ", Assert.Single(game.UI.Visible<StorageNoticeUI>()).Texts()));

        // Playing on writes a save without the missing buildings, so the next start has nothing
        // left to tell.
        game.Play(16);
        var next = game.Restart();
        Assert.Empty(Notices(next));
        Assert.Equal(2, next.Producer("wind_turbine").ProducerBuildings.Count);
    }

    public static TheoryData<string> StoresWithoutASoundSave => [.. WithoutASoundSave.Keys];

    /// <summary>
    /// Damaged keys are cut short, gone ones removed, and the flag says whether the file is there.
    /// Where just the save is gone, the copy in the store is sound, yet the file still comes first.
    /// </summary>
    private static Dictionary<string, (string[] Damaged, string[] Gone, bool HasFile)> WithoutASoundSave => new()
    {
        ["both keys damaged"] = ([SaveKeys.Save, SaveKeys.LastGood], [], true),
        ["only the copy's key"] = ([], [SaveKeys.Save], true),
        ["only the copy's key, and no file beside"] = ([], [SaveKeys.Save], false),
        ["neither key"] = ([], [SaveKeys.Save, SaveKeys.LastGood], true),
    };

    /// <summary>The file beside the store holds the game with three turbines, the store the game after one was sold.</summary>
    [Theory, MemberData(nameof(StoresWithoutASoundSave))]
    public void Without_a_sound_save_in_the_store_the_file_beside_it_takes_over_and_then_the_copy(string kind)
    {
        var (damaged, gone, hasFile) = WithoutASoundSave[kind];
        // Starts from a copy, so that _disk keeps three turbines and can serve as the file, while
        // the store goes on to two after the sale.
        var later = StartWith(_disk.ToDictionary());
        later.Sell((2, 0));
        later.Play(16);
        later.Loop.Pause();
        var disk = later.Setup.Disk;
        Array.ForEach(damaged, key => disk[key] = _save[..40]);
        Array.ForEach(gone, key => disk.Remove(key));

        var game = StartWith(disk, hasFile ? _disk : null);
        Assert.Equal([StorageNotice.RestoredFromCopy], Notices(game));
        // The count gives away the source: three come from the file, two from the copy in the
        // store.
        Assert.Equal(hasFile ? 3 : 2, game.Producer("wind_turbine").ProducerBuildings.Count);

        // By now the game has saved again, so the next start finds a sound save and the same
        // turbines.
        game.Play(31);
        var next = game.Restart();
        Assert.Empty(Notices(next));
        Assert.Equal(hasFile ? 3 : 2, next.Producer("wind_turbine").ProducerBuildings.Count);
    }

    [Fact]
    public void A_new_game_in_place_of_a_lost_one_takes_nothing_of_it()
    {
        var disk = Disk();
        // Marks of the lost game's tutorial, which would make a new player skip steps.
        disk["tut_step_hello"] = disk["tut_step_done"] = 1.0;
        disk[SaveKeys.Save] = disk[SaveKeys.LastGood] = "damaged";
        // Three hours pass on the device. If the lost game's last time were still used, they would
        // be paid as offline earnings.
        _played.Device.Pass(TimeSpan.FromHours(3));

        var game = HeadlessGame.Start(TestGame.Setup with { Device = _played.Device, Disk = disk, Tutorial = true });
        game.Play(3);

        Assert.Equal([StorageNotice.StartedAfresh], Notices(game));
        Assert.Empty(game.UI.Visible<OfflineEarningUI>());
        // Bounded by a few seconds of play instead of the three hours that passed.
        Assert.InRange(game.Context.Get<KEZTime>().OfflineTimeSpan, TimeSpan.Zero, TimeSpan.FromSeconds(10));
        Assert.False(game.Store.Has("tut_step_hello") || game.Store.Has("tut_step_done"));
        // Both texts are kept, each under a number of its own, even though they are equal.
        Assert.Equal(["damaged", "damaged"], new[] { 1, 2 }.Select(n => game.Store.GetString(SaveKeys.Damaged(n))));
    }

    private static IReadOnlyCollection<StorageNotice> Notices(HeadlessGame game) =>
        game.Context.Shared<StorageNotices>().Pending;

    /// <summary>Without a file beside the store, unless one is given.</summary>
    private HeadlessGame StartWith(Dictionary<string, object> disk, Dictionary<string, object>? file = null) =>
        HeadlessGame.Start(_played.Setup with { Disk = disk, LastGoodCopy = file ?? [] });

    /// <summary>The disk as the played game left it, with its save's records changed and the checksum to match.</summary>
    private Dictionary<string, object> Disk(Func<IEnumerable<SaveStruct>, IEnumerable<SaveStruct>> change)
    {
        // Decodes the records, changes them and encodes them again. The checksum is taken from the
        // base64 text and not from the bytes. The last good copy stays as the played game left it.
        var records = change(KezSaveManager.LoadFromBytes(Convert.FromBase64String(_save)));
        string text = Convert.ToBase64String(KezSaveManager.SaveToBytes([.. records]));
        return Disk((SaveKeys.Save, text), (SaveKeys.SaveChecksum, SaveChecksum.Of(text)));
    }

    private Dictionary<string, object> Disk(params (string Key, string Value)[] changes)
    {
        // A new copy on each call, so that no test changes _disk.
        var disk = _disk.ToDictionary();
        foreach (var (key, value) in changes)
        {
            disk[key] = value;
        }

        return disk;
    }

    /// <summary>The two keys as a version of the game without checksums wrote them.</summary>
    private Dictionary<string, object> WrittenBeforeChecksums(
        Func<IEnumerable<SaveStruct>, IEnumerable<SaveStruct>>? change = null)
    {
        var disk = change is null ? Disk() : Disk(change);
        // Comes after the change, so that both keys hold the same save. The checksums go last,
        // since Disk has just written one for the changed text.
        disk[SaveKeys.LastGood] = disk[SaveKeys.Save];
        disk.Remove(SaveKeys.SaveChecksum);
        disk.Remove(SaveKeys.LastGoodChecksum);
        return disk;
    }
}
