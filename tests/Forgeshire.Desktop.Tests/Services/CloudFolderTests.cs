/*
 * Runs headless games against one temporary folder that acts as the shared cloud, and looks at the
 * files and the screen that result. Start gives a game a FolderGameServices and files it under the
 * game's context; Play steps the game and settles that service after each frame, so that disk work
 * is done at a known moment. Handing one game's disk to the next Start plays a restart, while a
 * game without one begins afresh.
 */
using Forgeshire.Desktop.Services;
using Forgeshire.Engine.Storage;
using Forgeshire.Game.Services.Cloud;
using Forgeshire.Game.UI.Hud;
using Forgeshire.Game.UI.Lists;

namespace Forgeshire.Desktop.Tests.Services;

/// <summary>Whole games that share a real folder as their cloud.</summary>
public sealed class CloudFolderTests : IDisposable
{
    /// <summary>
    /// Seconds of play within which a signed-in game is expected to have written its copy to the
    /// cloud.
    /// </summary>
    private const double Cycle = 35;

    private readonly TempFolder _temp = new();
    private readonly Dictionary<Engine.Context, FolderGameServices> _services = [];

    private static string TestData => Path.Combine(AppContext.BaseDirectory, "TestData");

    private string Cloud => _temp["shared"];

    private string SavedGame => Path.Combine(Cloud, "BrassHarbor1");

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void The_game_behind_is_offered_the_others_copy_and_the_one_ahead_is_never_overwritten()
    {
        var ahead = Start("Ada", Cloud);
        ahead.Build("wind_turbine", (4, -2));
        Play(ahead, 3 * Cycle);
        byte[] copy = File.ReadAllBytes(SavedGame);
        // Three cycles leave time for more than one write, and the copy before the last is kept
        // beside it.
        Assert.NotEqual(copy, File.ReadAllBytes(SavedGame + ".previous"));

        var behind = Start("Bo", Cloud);
        behind.Build("wind_turbine", (5, -2));
        Assert.NotNull(behind.BuildingAt(5, -2));
        Play(behind, Cycle);
        behind.Click("Cloud");
        behind.Click("Load it");
        Play(behind, 2 * Cycle);

        Assert.NotNull(behind.BuildingAt(4, -2));
        Assert.Null(behind.BuildingAt(5, -2));
        AssertHudWorks(behind);
        // Playing on after the load must not write over the copy; ahead has not moved since it was
        // read, so a change could only come from behind.
        Assert.Equal(copy, File.ReadAllBytes(SavedGame));
        Assert.Equal([("Ada", true), ("Bo", false)], Rankings(ahead)!.Select(row => (row.Name, row.IsLocalPlayer)).Order());
    }

    [Fact]
    public void The_folder_and_the_sign_in_are_remembered_and_a_folder_that_vanishes_is_waited_for()
    {
        var first = Start("Ada", Cloud);
        Play(first, 1);
        first.Loop.Pause();
        Assert.True(Directory.Exists(Cloud));
        // Delete without recursion throws if the folder holds anything, so this also shows that
        // one second of play wrote no copy.
        Directory.Delete(Cloud);

        // No folder is chosen this time, so it must come from what the first game left on its
        // disk.
        var game = Start("Ada", chosenFolder: null, first.Setup.Disk);
        Play(game, Cycle);
        Assert.Null(Rankings(game));
        Assert.False(Directory.Exists(Cloud));

        Directory.CreateDirectory(Cloud);
        Play(game, Cycle);
        Assert.True(File.Exists(SavedGame));

        game.GameServices.SignOut();
        game.Loop.Pause();
        Assert.False(Start("Ada", chosenFolder: null, game.Setup.Disk).GameServices.IsInitialized);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(17 << 20)]
    public void A_damaged_copy_is_kept_beside_the_one_that_replaces_it(int length)
    {
        Directory.CreateDirectory(Cloud);
        // The text has 15 characters: a length of 15 gives it once, and 17 << 20 gives 1,188,386
        // repeats, just under 17 MiB.
        string damaged = string.Concat(Enumerable.Repeat("half a download", length / 15));
        File.WriteAllText(SavedGame, damaged);

        Play(Start("Ada", Cloud), 2 * Cycle);

        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(Cloud, "*.set-aside.*"))));
        Assert.NotEqual(damaged, File.ReadAllText(SavedGame));
    }

    [Fact]
    public void A_draft_left_by_a_game_killed_while_writing_is_swept_and_one_under_way_is_not()
    {
        Directory.CreateDirectory(Cloud);
        string killed = SavedGame + ".0f.draft", writing = SavedGame + ".1f.draft";
        File.WriteAllText(killed, "killed");
        // Age tells the two drafts apart: the one two hours old is swept, the one just written may
        // still be in use.
        File.SetLastWriteTimeUtc(killed, DateTime.UtcNow.AddHours(-2));
        File.WriteAllText(writing, "under way");

        Play(Start("Ada", Cloud), 2 * Cycle);

        Assert.Equal([writing], Directory.GetFiles(Cloud, "*.draft"));
        Assert.True(File.Exists(SavedGame));
    }

    [Fact]
    public void A_copy_that_arrives_between_reading_and_writing_is_left_alone()
    {
        using var services = new FolderGameServices(new(new MemoryStore([]), _temp.Root, Cloud, "Ada"), new RecordingLog());
        var game = Ask<SavedGame>(done => services.Open("BrassHarbor1", done))!;
        Assert.Empty(Ask<byte[]>(done => services.Read(game, done))!);

        // Another machine's write is played here, after Read found nothing, so Write must notice
        // the change and answer null.
        File.WriteAllText(SavedGame, "newer");

        Assert.Null(Ask<SavedGame>(done => services.Write(game, [1], done)));
        Assert.Equal("newer", File.ReadAllText(SavedGame));

        T? Ask<T>(Action<Action<CloudAnswer<T>>> request) where T : class
        {
            CloudAnswer<T>? answer = null;
            request(given => answer = given);
            // Settle finishes the work, but the callback runs in Deliver; the null check between
            // them proves it.
            services.Settle();
            Assert.Null(answer);
            services.Deliver();
            return answer!.Value.Value;
        }
    }

    [Fact]
    public void Hostile_entries_are_tamed_or_skipped_and_a_best_score_stays()
    {
        var game = Start("../../Ada", Cloud);
        game.GameServices.ReportScore(GameServicesManager.Leaderboard, 500);
        Play(game, 1);
        string[] entries =
        [
            """{ "name": "Two\nlines\u202E\u0000", "score": 400 }""",
            $$"""{ "name": "{{new string('W', 900)}}", "score": 300 }""",
            """{ "name": " ", "score": 200 }""",
            """{ "name": "Cheat", "score": 9000000000 }""",
            """{ "name": "\uD800", "score": 1 }""",
            """{ "score": 1 }""", "null", "[[[[", "", new string('x', 100_000),
        ];
        foreach (var (index, entry) in entries.Index())
        {
            File.WriteAllText(Path.Combine(Cloud, GameServicesManager.Leaderboard, $"{index}.json"), entry);
        }

        // Line break, direction mark and null character are dropped, 900 letters are cut to 20,
        // and a blank name becomes a question mark. The score of 9000000000, the lone surrogate,
        // the missing name and the text that is no entry leave no row.
        Assert.Equal(["../../Ada", "Twolines", new string('W', 20), "?"], Rankings(game)!.Select(row => row.Name));
    }

    /// <summary>Builds through the menu, and sees the top bar follow the price and then the income.</summary>
    private void AssertHudWorks(HeadlessGame game)
    {
        var (money, turbine) = (game.Content.Money, game.Producer("wind_turbine"));
        Assert.DoesNotContain("Cloud", game.Texts());
        game.Click("Buildings tab");
        game.Click(game.Find<BuildingsBuildUI>(row => row.BuildingSo == turbine).AnimatedButton);
        game.Settle();
        game.ClickCell(1, 0);
        // One turbine came with the loaded copy, at (4, -2), and this click adds the other.
        Assert.Equal(2, turbine.Buildings.Count);

        double paidUp = money.Amount;
        Play(game, 3);
        Assert.True(money.Amount > paidUp);
        var cell = Assert.Single(game.UI.Visible<CurrencyUI>(), cell => cell.Currency == money);
        // The label shows the amount without its font tag, which is put back here to compare.
        Assert.Equal(money.ToString(), money.FontTag + cell.Texts()[0]);
    }

    private HeadlessGame Start(string player, string? chosenFolder, Dictionary<string, object>? disk = null) =>
        HeadlessGame.Start(new GameSetup(new DataFolder(TestData, DataFolder.ShippedPath))
        {
            Disk = disk ?? [],
            SwapBackends = (backends, context) => backends with
            {
                GameServices = _services[context] =
                    new(new(context.Preferences, _temp[player], chosenFolder, player), context.Log),
            },
        });

    /// <summary>Plays with a disk that is always done by the next frame.</summary>
    private void Play(HeadlessGame game, double seconds)
    {
        for (double end = game.Context.Time.Now + seconds; game.Context.Time.Now < end; _services[game.Context].Settle())
        {
            game.Step();
        }
    }

    private IReadOnlyList<Ranking>? Rankings(HeadlessGame game)
    {
        // Null can come only from the callback, and means that no rankings could be had; if it
        // never ran, the list would stay empty.
        IReadOnlyList<Ranking>? rows = [];
        game.GameServices.LoadRankings(loaded => rows = loaded);
        Play(game, 1);
        return rows;
    }
}
