/*
 * Puts a copy of the save in an in-memory cloud, signs in and watches whether the sync writes over
 * the copy, offers it or sets it aside. Copy makes such a save from this game's own, with a longer
 * play time and, if asked, a changed record. SignIn runs the first sync, and further ones follow
 * as play goes on. Cloud keeps the requests in order, which lets the tests see how far each sync
 * went.
 */
using Forgeshire.Game.Services.Cloud;

namespace Forgeshire.Game.Tests.Services;

/// <summary>When the cloud's copy is written, offered or set aside.</summary>
public sealed class CloudSyncTests
{
    private const string TimePlayed = "cloud_save_TimePlayed";
    private const string Earnings = "money_LifeTimeEarnings";
    /// <summary>
    /// Seconds of play that hold one more sync, but not two.
    /// </summary>
    private const double Cycle = 31;

    private readonly HeadlessGame _game = TestGame.Start();

    public CloudSyncTests()
    {
        _game.FrameTime = 1 / 8.0;
        // Play before signing in gives the save some play time, and lets the first test show that
        // nothing is sent to the cloud until then.
        _game.Play(20);
    }

    private MemoryCloud Cloud => _game.Setup.Cloud;

    private bool IsOffered => _game.Content.CloudSave.Save is not null;

    private byte[] LocalSave => _game.Context.Get<KezSaveManager>().SaveBytes;

    [Fact]
    public void The_save_is_written_once_a_cycle_while_the_player_is_signed_in()
    {
        Assert.Empty(Cloud.Requests);

        SignIn();
        Assert.Equal(LocalSave, Cloud.SavedGame);
        _game.Play(Cycle);
        _game.GameServices.SignOut();
        _game.Play(2 * Cycle);

        Assert.Equal(2, Cloud.Requests.Count(request => request == CloudRequest.Write));
        // Two syncs of three requests each: open, read and write. The two cycles after signing out
        // add none.
        Assert.Equal(6, Cloud.Requests.Count);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(6, true)]
    public void Only_a_copy_more_than_five_seconds_ahead_is_offered_and_that_ends_the_syncing(double lead, bool isOffered)
    {
        // Signing in plays another second, which can take up to that much off the lead: 6 stays
        // above the limit of five.
        byte[] copy = Cloud.SavedGame = Copy(lead);

        SignIn();
        _game.Play(2 * Cycle);

        Assert.Equal(isOffered, IsOffered);
        // On arrays == compares references, so this asks whether the cloud still holds the very
        // array put there. An offered copy stays untouched while the player decides.
        Assert.Equal(isOffered, Cloud.SavedGame == copy);
        Assert.Empty(Cloud.SetAside);
    }

    [Theory]
    [InlineData("not a save")]
    [InlineData("no play time")]
    [InlineData("no earnings")]
    [InlineData("would not load")]
    public void A_damaged_copy_is_never_offered_and_is_set_aside_before_it_is_written_over(string damage)
    {
        // A renamed record counts as missing, and NaN can be read but not loaded. The lead of 1000
        // seconds would earn these copies an offer if they were sound, so only the damage can
        // explain the refusal.
        byte[] copy = Cloud.SavedGame = damage switch
        {
            "no play time" => Copy(1000, record => record.Name == TimePlayed ? record with { Name = "other" } : record),
            "no earnings" => Copy(1000, record => record.Name == Earnings ? record with { Name = "other" } : record),
            "would not load" => Copy(1000, record => record.Name == "money_Amount" ? record with { Data = double.NaN } : record),
            _ => [1, 2, 3],
        };

        // While setting aside fails, the copy must not be written over, since that would destroy
        // the last of it.
        Cloud.Failing = CloudRequest.SetAside;
        SignIn();
        Assert.Same(copy, Cloud.SavedGame);
        Cloud.Failing = null;
        _game.Play(2 * Cycle);

        Assert.False(IsOffered);
        // Two cycles have passed, yet the copy is set aside once, because the first write puts a
        // good save in its place.
        Assert.Equal([copy], Cloud.SetAside);
        Assert.NotEqual(copy, Cloud.SavedGame);
    }

    [Theory]
    [InlineData(CloudRequest.Open)]
    [InlineData(CloudRequest.Read)]
    [InlineData(CloudRequest.Write)]
    public void After_an_error_the_next_cycle_tries_again(CloudRequest failing)
    {
        Cloud.Failing = failing;
        SignIn();
        // The failed request is the last one: the sync stops there and does not go on to the next
        // step.
        Assert.Equal(failing, Cloud.Requests[^1]);

        Cloud.Failing = null;
        _game.Play(Cycle);

        Assert.NotEmpty(Cloud.SavedGame);
    }

    [Fact]
    public void A_game_just_taken_over_from_the_older_one_wins_over_a_copy_that_is_ahead()
    {
        byte[] copy = Cloud.SavedGame = Copy(1000);
        var heir = TestGame.Setup with { Cloud = Cloud };
        // A fresh setup that finds the older game's save on its disk takes it over at the start.
        // The cloud's copy is then replaced without an offer, despite its lead of 1000 seconds,
        // but is set aside first.
        heir.Disk[SaveKeys.OlderGame] = Convert.ToBase64String(LocalSave);

        var game = HeadlessGame.Start(heir);
        game.GameServices.Init();
        game.Play(4);

        Assert.Null(game.Content.CloudSave.Save);
        Assert.NotEqual(copy, Cloud.SavedGame);
        Assert.Equal([copy], Cloud.SetAside);
    }

    [Fact]
    public void Accepting_an_offer_reloads_the_game_from_it_and_keeps_the_replaced_save()
    {
        // 777 marks the copy, so the amount after the restart tells which save was loaded.
        Cloud.SavedGame = Copy(1000, record => record.Name == "money_Amount" ? record with { Data = 777.0 } : record);
        SignIn();

        _game.Content.CloudSave.AcceptCloudSave();
        _game.Play(2 * Cycle);

        // No write follows in two cycles, so accepting ends the syncing for the rest of this run.
        Assert.Equal([CloudRequest.Open, CloudRequest.Read], Cloud.Requests);
        Assert.True(_game.Store.Has(SaveKeys.BeforeCloud));
        Assert.Equal(777, _game.Restart().Content.Money.Amount);
    }

    [Fact]
    public void The_rankings_sign_the_player_in_and_then_list_everyones_earnings_best_first()
    {
        IReadOnlyList<Ranking>? rows = null;
        var events = _game.RecordUIEvents();
        _game.Content.Money.LifeTimeEarnings = 12345;
        (Cloud.Scores["Ada"], Cloud.Scores["Bo"]) = (300, 900);

        // Not signed in yet, so this call starts the sign-in and shows nothing; the second call
        // opens the list.
        _game.GameServices.ShowRankingsUI();
        Assert.Empty(events);
        _game.Play(15);
        // The score is not the earnings themselves: 12345 gives 409, which places the player
        // between Bo and Ada.
        Assert.Equal(409, Cloud.Scores["Player"]);

        _game.GameServices.ShowRankingsUI();
        _game.GameServices.LoadRankings(loaded => rows = loaded);
        _game.Step();

        Assert.Contains(UIEvent.ShowRankings, events);
        Assert.Equal([new("Bo", 900, false), new("Player", 409, true), new Ranking("Ada", 300, false)], rows);
    }

    private void SignIn()
    {
        _game.GameServices.Init();
        _game.Play(1);
    }

    /// <summary>This game's save, played for so many seconds longer.</summary>
    private byte[] Copy(double lead, Func<SaveStruct, SaveStruct>? change = null) => KezSaveManager.SaveToBytes(
    [
        .. KezSaveManager.LoadFromBytes(LocalSave)
            .Select(record =>
                record.Name == TimePlayed ? record with { Data = _game.Content.CloudSave.TimePlayed + lead } : record)
            .Select(change ?? (record => record)),
    ]);
}
