using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Tools.Playthrough;

/// <summary>
/// Which islands the player has seen open. The next island to buy lies under clouds with its padlock, those beyond it under the
/// fog: an island is open once the screen has shown its middle without clouds and clear of the panels, or a popup has named
/// it newly won, and the island before it is open. The first needs no look, as the game starts on it.
/// </summary>
internal sealed class OpenIslands(HeadlessGame game)
{
    private static readonly Term NewIslandLoc = new("Reward_NewIsland");

    private readonly HashSet<AreaSO> _seenClear = [];

    /// <summary>Notes what a reward popup said, as "title: description": the clouds go on parting for a while after it.</summary>
    public void NoteReward(string said)
    {
        string title = game.Context.Texts[NewIslandLoc];
        if (game.Content.Map.Islands.FirstOrDefault(island => said == $"{title}: {island.Area.AreaName}") is { } won)
        {
            _seenClear.Add(won.Area);
        }
    }

    public HashSet<AreaSO> Shown()
    {
        var areas = game.Context.Get<ActiveAreaSO>().Areas.ToDictionary(area => area.AreaSO);
        HashSet<AreaSO> open = [];
        foreach (var island in game.Content.Map.Islands)
        {
            // Beyond the next island the fog, not clouds, hides the land: only where the island before is open do clouds tell.
            if (island.Previous is { } before && !open.Contains(before))
            {
                break;
            }

            if (areas.TryGetValue(island.Area, out var area) && !area.Clouds.Active && game.IsInView(Middle(island)))
            {
                _seenClear.Add(island.Area);
            }

            if (!_seenClear.Contains(island.Area) && island.Previous is not null)
            {
                break;
            }

            open.Add(island.Area);
        }

        return open;
    }

    public IEnumerable<IslandLayout> ShownOpen()
    {
        var open = Shown();
        return game.Content.Map.Islands.Where(island => open.Contains(island.Area));
    }

    public static Vector2 Middle(IslandLayout island) => (island.Outline.Min.Centre + island.Outline.Max.Centre) / 2;
}
