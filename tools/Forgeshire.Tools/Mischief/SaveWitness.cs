/*
 * Pairs each save with facts read from the game at that moment, so that a restarted game can be
 * held against them. A restart takes two witnesses: the old game's hands over GameOnDisk before
 * the new game is created, and the new game's compares its own facts with those in CheckSameAs.
 * Facts are lines of text, so a mismatch can be printed as it stands.
 */
using Forgeshire.Game.World.Buildings;

namespace Forgeshire.Tools.Mischief;

/// <summary>Notes what the living game is like whenever it saves, to compare with what a restart makes of that save.</summary>
internal sealed class SaveWitness
{
    private readonly HeadlessGame _game;
    /// <summary>
    /// Keyed by the saved text itself, so an older save still on the disk finds its own facts.
    /// </summary>
    private readonly Dictionary<string, string[]> _bySave = [];

    /// <summary>
    /// Create it before the first save that is to be compared: earlier ones have no facts here.
    /// </summary>
    public SaveWitness(HeadlessGame game)
    {
        _game = game;
        game.Context.Shared<SaveEvents>().OnSaved.Subscribe(() => _bySave[game.Store.GetString(SaveKeys.Save)!] = [.. Facts()]);
    }

    /// <summary>Null when what is on the disk wasn't saved by this run.</summary>
    public string[]? GameOnDisk =>
        _game.Setup.Disk.GetValueOrDefault(SaveKeys.Save) is string save ? _bySave.GetValueOrDefault(save) : null;

    /// <summary>
    /// Compares as sets, so order and repeated lines don't matter, and the message lists only the
    /// lines that differ.
    /// </summary>
    public void CheckSameAs(string[] saved)
    {
        string[] now = [.. Facts()];
        Invariants.Require(now.ToHashSet().SetEquals(saved),
            $"A restart turned {string.Join("; ", saved.Except(now))}\ninto {string.Join("; ", now.Except(saved))}");
    }

    /// <summary>
    /// With a base amount of 100, a saved balance of 40 and a restarted one of 100 both read 100.
    /// G9 hides differences beyond the ninth significant digit, while R keeps them all.
    /// </summary>
    private IEnumerable<string> Facts()
    {
        var content = _game.Content;
        var doubler = content.Doubler.timerSave;
        return
        [
            // A start tops a balance up to what a new game has.
            .. _game.Balances.Select(currency => $"{currency.SaveName} {Math.Max(currency.Amount, currency.BaseAmount):R}"),
            .. content.MapBuildings.BuildingsSo.SelectMany(kind => kind.Buildings).Select(Describe),
            .. content.MapBuildings.Producers.Select(kind =>
                $"{kind.SaveName} {(kind.IsUnlocked, kind.HasAutoWork, kind.QualityLevel, kind.PerformanceLevel)}"
                + $" renewed {kind.RenewCount}, makes {kind.PerformanceProfit.Amount:G9}"),
            .. content.MenuBuildings.BuildingsSo.Select(kind =>
                $"{kind.SaveName} costs {kind.BuildCost.Sum(cost => cost.Amount):G9}"),
            .. content.Islands.Areas.All.Select(area => $"{area.SaveName} open: {area.IsUnlocked}"),
            .. content.Shop.Goods.IAPs.Select(good => $"{good.SaveName} bought {good.BoughtCount}"),
            $"quest {content.Quests.CurrentQuestId} from {content.Quests.QuestStartValue:R}",
            $"doubler {content.Doubler.CounterOfReward}, {doubler.FullTimeMinutes:F3} minutes from {doubler.StartTime}",
            $"free bridges {content.Economy.FreeBridge.CurrencyClaimedCount}",
        ];
    }

    /// <summary>
    /// Includes the position, so a building that turns up elsewhere counts as changed.
    /// </summary>
    private static string Describe(Building building) =>
        $"{building.BuildingSO.SaveName} at {building.TilePosition}" + building switch
        {
            ProducerBuilding producer =>
                $" works: {producer.CanProduce}, makes {producer.PerformanceProfit.Amount:G9} on {producer.AreaSO?.SaveName}",
            RoadBuilding road => $" connected: {road.RoadConnected}",
            _ => "",
        };
}
