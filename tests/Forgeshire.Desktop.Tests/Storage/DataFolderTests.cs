/*
 * Tries FolderLock and LogFile on a real temporary folder. The lock tests check who may take a
 * folder, and that a refusal is a LaunchException whose message tells the reason. The log test
 * opens and closes the log many times and measures the files in between.
 */
using Forgeshire.Desktop.Launch;
using Forgeshire.Desktop.Storage;
using Microsoft.Extensions.Logging;

namespace Forgeshire.Desktop.Tests.Storage;

/// <summary>The folder that holds a player's files.</summary>
public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_folder_takes_one_game_at_a_time()
    {
        using (FolderLock.Take(_folder["new"]))
        {
            // The second taker is in the same process, so the lock must hold there too and not
            // only between processes.
            Assert.Contains("already running", Assert.Throws<LaunchException>(() => FolderLock.Take(_folder["new"])).Message);
        }

        // Succeeds only if disposing the first lock freed the folder, whatever file it left
        // behind.
        FolderLock.Take(_folder["new"]).Dispose();
    }

    [Fact]
    public void A_folder_that_cannot_be_written_to_is_refused()
    {
        // A path below a plain file cannot become a folder, whatever rights the user running the
        // tests has.
        File.WriteAllText(_folder["file"], "");

        Assert.Contains("cannot be written", Assert.Throws<LaunchException>(() => FolderLock.Take(_folder["file/in"])).Message);
    }

    [Fact]
    public void A_folder_in_place_of_the_lock_is_named()
    {
        Directory.CreateDirectory(_folder["game/forgeshire.lock"]);

        Assert.StartsWith($"{_folder["game/forgeshire.lock"]} is a folder",
            Assert.Throws<LaunchException>(() => FolderLock.Take(_folder["game"])).Message);
    }

    [Fact]
    public void The_log_stays_within_its_bound_over_many_runs_and_keeps_the_newest_lines()
    {
        for (int run = 0; run < 30; run++)
        {
            using var log = new LogFile(_folder.Root, limit: 1000);
            // The euro sign takes three bytes in UTF-8, so from run 4 on (400 signs, 1200 bytes) a
            // single message is larger than the whole limit. The bound must therefore count bytes
            // and hold even within one line.
            log.LogError("{Flood}", new string('€', run * 100));
            log.LogInformation("Run {Run}", run);
            Assert.All(Directory.GetFiles(_folder.Root), file => Assert.InRange(new FileInfo(file).Length, 1, 1000));
        }

        // However many runs there were, one other file remains beside the current log.
        Assert.Equal(2, Directory.GetFiles(_folder.Root).Length);
        Assert.EndsWith("Run 29\n", File.ReadAllText(_folder["forgeshire.log"]));
    }
}
