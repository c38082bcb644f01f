/*
 * Pins the names, types, tags and order of the records that the shipped game saves. A real game is
 * started and paused, its save is read back from the disk, and the result is compared with a list
 * built from the game's assets and the table in PropertiesOf.
 */
namespace Forgeshire.Game.Tests.Model.Persistence;

/// <summary>Players' saves hold these names and types: a change that fails here loses somebody's progress.</summary>
public sealed class SavedRecordsTests
{
    private const string Placed = "IsUnlocked:bool BuildingsTilePositions:cells";

    [Fact]
    public void A_save_of_the_shipped_game_holds_these_records_in_this_order_and_no_others()
    {
        var game = HeadlessGame.Start(GameSetup.Shipped);
        game.Loop.Pause();
        var saved = KezSaveManager.LoadFromBytes(Convert.FromBase64String((string)game.Setup.Disk[SaveKeys.Save]));
        var assets = game.Context.Get<AllScriptables>().Assets.OfType<SaveableAsset>().ToList();

        // Follows the order of the assets, then that of the properties in the table. The
        // comparison is with the whole entry, so a currency's "Amount:double" gets the Prestige
        // tag but "PermanentAmount:double" does not.
        var expected =
            from asset in assets
            from property in PropertiesOf(asset).Split(' ', StringSplitOptions.RemoveEmptyEntries)
            select ($"{asset.SaveName}_{property}", property == "Amount:double" ? SaveTag.Prestige : SaveTag.Permanent);
        Assert.Equal(expected, saved.Select(record => ($"{record.Name}:{TypeOf(record.Data)}", record.Tag)));
        // Of two records with one name only the first is loaded, so a repeated name would lose a
        // value.
        Assert.Distinct(saved.Select(record => record.Name));
        // The table has twelve different non-empty entries, so each must be met by at least one
        // shipped asset.
        Assert.Equal(12, assets.Select(PropertiesOf).Where(properties => properties != "").Distinct().Count());
    }

    /// <summary>
    /// The arms are tried from the top. An asset type without an arm is expected to save nothing,
    /// so a new saved type fails the test until it is listed here.
    /// </summary>
    private static string PropertiesOf(SaveableAsset asset) => asset switch
    {
        AreaSO => "IsUnlocked:bool",
        HQBuildingSO => "CurrencyProductionLevel:int CurrencyUpkeepUpgradeLevel:int "
            + $"CurrencyProductionUpgradeWithMoneyLevel:int CurrencyUpkeepUpgradeWithMoneyLevel:int {Placed}",
        ProducerBuildingSO => $"HasAutoWork:bool QualityLevel:int PerformanceLevel:int RenewCount:int {Placed}",
        BuildingSO => Placed,
        CurrencySO => "Amount:double PermanentAmount:double LifeTimeEarnings:double",
        FreeCurrencyTimerSO => "CurrencyClaimedCount:int timerSave:timer",
        GlobalDoublerSO => "CounterOfReward:int timerSave:timer SaveSecondsLeft:double",
        IAPSO => "BoughtCount:int",
        QuestsSystemSO => "CurrentQuestId:int QuestStartValue:double",
        RemovalObstacleSO => "CounterOfAds:int",
        SaveData => "TimePlayed:double",
        SpecialOfferButtonSO => "SaveSecondsLeft:double timerSave:timer",
        _ => "",
    };

    /// <summary>
    /// No expected entry ends in "none", so a null or a value of a new type fails the comparison.
    /// </summary>
    private static string TypeOf(object? data) => data switch
    {
        bool => "bool",
        int => "int",
        double => "double",
        List<Vector3IntSerialized> => "cells",
        KEZTimer.TimerSave => "timer",
        _ => "none",
    };
}
