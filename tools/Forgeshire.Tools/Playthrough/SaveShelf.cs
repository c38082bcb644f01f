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
            File.WriteAllText(file, JsonSerializer.Serialize(game.Setup.Disk));
        }
    }
}
