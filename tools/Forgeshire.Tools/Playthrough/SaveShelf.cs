using System.Text.Json;

namespace Forgeshire.Tools.Playthrough;

/// <summary>Keeps one save for each number of islands owned, in folders that the desktop game can start from.</summary>
internal sealed class SaveShelf(HeadlessGame game, DirectoryInfo folder)
{
    private int _kept;

    /// <summary>Keeps the game as it stands, if it has reached an island since the last one kept.</summary>
    public void Keep()
    {
        int islands = game.Content.Islands.Areas.All.Count(island => island.IsUnlocked);
        if (islands > _kept)
        {
            _kept = islands;
            game.Context.Get<KezSaveManager>().Save();
            game.Store.Flush();
            string file = Path.Combine(folder.CreateSubdirectory($"{islands}").FullName, "preferences.json");

            // With the bot's made-up clock in it, the save would open on months of time away.
            var store = game.Setup.Disk.Where(entry => entry.Key is not (SaveKeys.Clock or SaveKeys.ClockBoot));
            File.WriteAllText(file, JsonSerializer.Serialize(store.ToDictionary()));
        }
    }
}
