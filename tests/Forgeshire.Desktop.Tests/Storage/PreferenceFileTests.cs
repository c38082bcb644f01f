/*
 * Checks PreferenceFile against a real disk: what comes back after a flush, which copy takes over
 * from a damaged file, and what happens when something blocks a path. Save and Load each open and
 * close a store of their own, so state passes between them only through the folder. Settle comes
 * before a look at the copy on disk or at Failure, because work begun by Flush may still be under
 * way.
 */
using System.Diagnostics;
using System.Text;
using Forgeshire.Desktop.Launch;
using Forgeshire.Desktop.Storage;
using Forgeshire.Engine.Storage;

namespace Forgeshire.Desktop.Tests.Storage;

/// <summary>The store on a real disk, sound and damaged.</summary>
public sealed class PreferenceFileTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly RecordingLog _log = new();

    private string MainFile => _folder["preferences.json"];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void What_was_flushed_comes_back_and_nothing_else()
    {
        using (var store = Open())
        {
            // Quotes, a line break and a letter beyond ASCII all have to survive the JSON.
            store.SetString("save", "AAE+/w==\n\"ü\"");
            // The sum is 0.30000000000000004, so a number written with fewer digits would fail the
            // exact comparison below.
            store.SetNumber("volume", 0.1 + 0.2);
            store.SetInt("gone", 1);
            Assert.True(store.Flush());
            // Already on disk by now, so the next flush has to take it out again. "late" below is
            // set after the last flush, and closing must not write it.
            store.Delete("gone");
            Assert.True(store.Flush());
            store.SetInt("late", 1);
        }

        using var reopened = Open();
        Assert.Equal(StoreHealth.Sound, reopened.Health);
        Assert.Equal("AAE+/w==\n\"ü\"", reopened.GetString("save"));
        Assert.Equal(0.1 + 0.2, reopened.GetNumber("volume"));
        // A number asked for as text gives null and is not converted.
        Assert.Null(reopened.GetString("volume"));
        Assert.False(reopened.Has("gone") || reopened.Has("late"));
    }

    /// <summary>
    /// Covers bytes that are no JSON, JSON of the wrong shape, a number too large for a double, a
    /// key given twice and broken UTF-8. The last case becomes the single byte FF, which UTF-8 does
    /// not allow.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("""{"save": "cut sh""")]
    [InlineData("[1]")]
    [InlineData("""{"save": {"nested": 1}}""")]
    [InlineData("""{"save": null}""")]
    [InlineData("""{"save": 1e999}""")]
    [InlineData("""{"save": "a", "save": "b"}""")]
    [InlineData("{\"save\": \"\u00ff\"}")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_takes_over(string damage)
    {
        // Saves twice, since the second flush is what turns "older" into the last good copy.
        Save("older", "newer");
        // Latin1 writes each of these characters as one byte, so the damage reaches the disk
        // exactly as given.
        File.WriteAllText(MainFile, damage, Encoding.Latin1);

        // Twice, as a game that is killed before its first save must find the copy again.
        Assert.Equal((StoreHealth.RestoredFromCopy, "older"), Load());
        Assert.Equal((StoreHealth.RestoredFromCopy, "older"), Load());

        Save("played on");
        Assert.Equal((StoreHealth.Sound, "played on"), Load());
        Assert.Equal(damage, File.ReadAllText(_folder["preferences.damaged-1.json"], Encoding.Latin1));
    }

    [Fact]
    public void Without_a_good_copy_it_starts_afresh_and_keeps_every_damaged_file()
    {
        // Occupies the first number, so the files set aside now must take other names and not
        // overwrite it.
        File.WriteAllText(_folder["preferences.damaged-1.json"], "long ago");
        File.WriteAllText(_folder["preferences.last-good.json"], "copy");
        File.WriteAllText(MainFile, "main");

        Assert.Equal((StoreHealth.StartedAfresh, null), Load());
        // Compares contents, not names. Exactly three files also means that starting afresh has
        // written none of its own.
        Assert.Equal(["copy", "long ago", "main"], Directory.GetFiles(_folder.Root).Select(File.ReadAllText).Order());
    }

    [Theory]
    [InlineData("preferences.json", "folder")]
    [InlineData("preferences.json", "pipe")]
    [InlineData("preferences.json", "link to an endless device")]
    [InlineData("preferences.last-good.json", "folder")]
    [InlineData("preferences.last-good.json", "link to an endless device")]
    public void Something_other_than_a_file_where_the_save_belongs_is_named_and_left_alone(string name, string thing)
    {
        string path = _folder[name];
        switch (thing)
        {
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "pipe":
                // Waiting makes sure that the pipe exists before the store opens. Reading a pipe
                // without a writer would block, so the test ends only if the store looks at the
                // kind of file first.
                Process.Start("mkfifo", path).WaitForExit();
                break;
            default:
                // /dev/zero never comes to an end, so reading it whole would not finish either.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
        }

        string message = Assert.Throws<LaunchException>(Open).Message;

        Assert.Contains($"{path} is {(thing == "folder" ? "a folder" : "not a file")}", message);
        Assert.True(Path.Exists(path));
    }

    [Theory]
    [InlineData("preferences.json")]
    [InlineData("preferences.last-good.json")]
    public void A_folder_that_comes_in_a_files_way_is_named_until_it_is_gone(string name)
    {
        using var store = Open();
        // Made only after opening, since a store refuses to open on a folder that is already
        // there.
        Directory.CreateDirectory(_folder[name]);
        store.SetString("save", "kept");

        Assert.False(store.Flush());
        Assert.Equal(new StoreFailure(StoreFailureKind.InTheWay, _folder[name]), store.Failure);

        Directory.Delete(_folder[name]);
        // Nothing was set again, so the change from the failed flush must still have been waiting.
        Assert.True(store.Flush());
        store.Settle();
        Assert.Null(store.Failure);
    }

    [Fact]
    public void The_last_good_copy_is_read_as_it_was_when_the_game_started()
    {
        Save("older", "newer");
        using var store = Open();
        store.SetString("save", "latest");
        Assert.True(store.Flush());
        // On disk "latest" is now the main file and "newer" the copy, while the store must still
        // answer with the "older" it found on opening.
        store.Settle();

        Assert.Equal("older", store.ReadLastGoodCopy()?["save"]);
        Assert.Equal("newer", PreferenceJson.Read(_folder["preferences.last-good.json"])?["save"]);
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_and_is_tried_again_on_closing()
    {
        Save("old");
        string before = File.ReadAllText(MainFile);
        using (var store = Open())
        {
            // Takes the name of the draft, so the write fails before the main file is touched. The
            // folder is still there when the store closes, and the retry has to succeed in spite
            // of it.
            Directory.CreateDirectory(_folder["preferences.json.1.draft"]);
            store.SetString("save", "new");

            Assert.False(store.Flush());
            Assert.Equal(before, File.ReadAllText(MainFile));
            Assert.Contains("could not be written", Assert.Single(_log.Lines));
        }

        Assert.Equal((StoreHealth.Sound, "new"), Load());
    }

    [Fact]
    public void A_failure_in_the_background_is_reported_by_the_next_flush()
    {
        using var store = Open();
        Directory.CreateDirectory(MainFile);
        store.SetString("save", "kept");
        // The answer is left unchecked here; once the work has settled, the next flush must report
        // the failure.
        store.Flush();
        store.Settle();

        Assert.False(store.Flush());

        Directory.Delete(MainFile);
        Assert.True(store.Flush());
        // No draft may be left over, and there is no last good copy, as no main file came before
        // this one.
        Assert.Equal([MainFile], Directory.GetFiles(_folder.Root));
    }

    private PreferenceFile Open() => new(_folder.Root, _log);

    private void Save(params string[] saves)
    {
        // Flushes after each value, so with two of them the first ends up in the copy and the
        // second in the main file.
        using var store = Open();
        foreach (string save in saves)
        {
            store.SetString("save", save);
            Assert.True(store.Flush());
        }
    }

    private (StoreHealth, string?) Load()
    {
        using var store = Open();
        return (store.Health, store.GetString("save"));
    }
}
