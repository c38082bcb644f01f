/*
 * Tests what comes up without the player asking: ads, the request for a rating, the offer of a
 * cloud copy and notices about failed saves. The games are started with their own set-ups, and
 * faults are put in through the disk, the store or the remote values. Time matters in most of
 * these tests, as prompts appear after a delay or after the one before them, so they play some
 * seconds before they look.
 */
using Forgeshire.Engine.Storage;
using Forgeshire.Game.Services.Ads;
using Forgeshire.Game.UI.Ads;
using Forgeshire.Game.UI.Aids;
using Forgeshire.Game.UI.Hud;
using Forgeshire.Game.UI.Settings;

namespace Forgeshire.Game.Tests.UI.Settings;

/// <summary>What the game opens by itself: ads, the rating, a cloud copy and news of the save.</summary>
public sealed class PromptTests
{
    [Theory]
    [InlineData(false, "Skip now and you get no reward.")]
    [InlineData(true, "Reward earned!")]
    public void An_ad_covers_everything_and_the_back_key_closes_only_the_ad(bool watched, string promise)
    {
        var game = TestGame.Start();
        game.Click<SettingsButton>();
        game.WaitForAd();
        int rewards = 0;
        // The callback ignores its argument and only counts, so a reward paid twice would show as
        // well as a missing one.
        game.Context.Get<AdsManager>().ShowRewarded(_ => rewards++, "test");
        game.Play(watched ? HouseAds.Duration + 1 : 1);
        Assert.Contains(promise, game.Texts());
        // "Support" is a button of the settings beneath the ad. Click throws when its target is
        // covered, which proves that the ad lies on top.
        Assert.Throws<InvalidOperationException>(() => game.Click("Support"));

        game.Back();
        game.Settle();
        // The settings are still open, so the one press of the back key went to the ad alone. Only
        // the ad watched to its end has paid.
        Assert.Equal((watched ? 1 : 0, "Settings"), (rewards, game.Node));
        Assert.Empty(game.Find<HouseAdCard>().Texts());
    }

    [Theory]
    [InlineData("true", true)]
    [InlineData("false", false)]
    public void A_rating_is_asked_for_on_the_second_island_until_it_is_given(string remoteFlag, bool isAsked)
    {
        var game = HeadlessGame.Start(TestGame.Setup with { RemoteValues = new() { ["rateUs"] = remoteFlag } });
        game.Play(100);
        game.Content.WaterIsland.IsUnlocked = true;
        // The request comes between four and six seconds after the second island is unlocked, so
        // it must be absent now and present two seconds later.
        game.Play(4);
        Assert.DoesNotContain("Rate us", game.Texts());
        game.Play(2);
        Assert.Equal(isAsked, game.Texts().Contains("Rate us"));
        if (isAsked)
        {
            game.Click("Rate us");
            Assert.Equal([game.Content.Services.StoreAddress], game.Links.Opened);
            Assert.DoesNotContain("Rate us", game.Texts());

            game = game.Restart();
            // Played as long as before the first request, so that a rating that had been forgotten
            // would have time to be asked for again.
            game.Play(100);
            Assert.DoesNotContain("Rate us", game.Texts());
        }
    }

    [Fact]
    public void An_offered_copy_is_described_loaded_and_then_offered_no_more()
    {
        var ahead = TestGame.Start();
        ahead.Content.Money.SetAmount(4200);
        ahead.Content.Coins.SetAmount(77);
        var records = Records(ahead);
        // One record is left out, so the copy is incomplete and must still load.
        records.RemoveAll(record => record.Name == "bridges_PermanentAmount");

        var game = TestGame.Start();
        game.Content.CloudSave.LoadCloudSaveData(records);
        game.Click("Cloud");
        Assert.Contains("4.20k\n 0.00\n 77.0", game.Texts());

        game.Click("Load it");
        game.Play(1);
        Assert.Equal((77, "Idle"), (game.Content.Coins.Amount, game.Node));
        Assert.DoesNotContain("Cloud", game.Texts());
        // The coins button shows the whole number, where the description of the copy reads 77.0.
        Assert.Equal(["77"], game.Find<CoinsButton>().Texts());
    }

    [Fact]
    public void What_befell_the_save_is_told_one_notice_at_a_time()
    {
        var first = TestGame.Start();
        // Pausing writes a save, which is then damaged. The game is killed rather than quit so
        // that no good save is written over the damaged one.
        first.Loop.Pause();
        first.Setup.Disk[SaveKeys.Save] = "damaged";
        var game = first.KillAndRestart();
        game.Store.IsDiskFull = true;
        // Leaving makes the game save, and the full disk makes that fail. Two notices are now due,
        // and they must come one after the other.
        game.Leave(TimeSpan.Zero);

        (string Title, string Message)[] notices =
            [("Save restored", "last good copy"), ("Can't save", "holds ~/.local/share/Forgeshire is full")];
        foreach (var (title, message) in notices)
        {
            game.Play(1);
            Assert.Contains(title, game.Texts());
            Assert.Contains(game.Texts(), text => text.Contains(message));
            game.Click("Got it");
        }

        game.Play(1);
        Assert.Equal("Idle", game.Node);
    }

    /// <summary>
    /// Pairs each kind of failure with a part of the message that it must bring.
    /// </summary>
    public static TheoryData<StoreFailureKind, string> Failures => new()
    {
        { StoreFailureKind.DiskFull, "the disk that holds /games/forgeshire is full" },
        { StoreFailureKind.ReadOnly, "/games/forgeshire can't be written to: the disk is read-only" },
        { StoreFailureKind.InTheWay, "isn't a file, at /games/forgeshire/preferences.json" },
        { StoreFailureKind.Other, "its log says what went wrong" },
    };

    [Theory, MemberData(nameof(Failures))]
    public void A_save_that_fails_is_told_with_its_cause_and_the_place_to_mend_it(StoreFailureKind kind, string told)
    {
        var game = TestGame.Start();
        // When something is in the way the failure names the file itself; for the other kinds it
        // names the folder.
        string place = kind == StoreFailureKind.InTheWay ? "/games/forgeshire/preferences.json" : "/games/forgeshire";
        game.Store.Failure = new(kind, place);
        game.Leave(TimeSpan.Zero);
        game.Play(1);

        Assert.Contains("Can't save", game.Texts());
        Assert.Contains(game.Texts(), text => text.Contains(told));
        // A known cause must not be told together with the vague guess that the disk may be full.
        Assert.DoesNotContain(game.Texts(), text => text.Contains("disk may be full"));
    }

    [Fact]
    public void The_remote_flags_show_only_with_the_developers_aids()
    {
        const string Flags = "Remote Loaded: True\nRate: False";
        var game = HeadlessGame.Start(TestGame.Setup with { DevAids = true });
        // The remote values arrive some time after the start, so the test waits for the text to
        // appear.
        game.PlayUntil(() => game.Texts().Contains(Flags));
        Assert.Empty(TestGame.Start().UI.Visible<ShowRateValueTest>());
    }

    private static List<SaveStruct> Records(HeadlessGame game)
    {
        var save = game.Context.Get<KezSaveManager>();
        save.PrepareToSave();
        // PrepareToSave fills the list, so it must run first. The spread makes a new list, and
        // removing a record from it leaves the game's own list whole.
        return [.. save.SaveStructs];
    }
}
