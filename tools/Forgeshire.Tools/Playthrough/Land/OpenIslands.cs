using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Tools.Playthrough;

/// <summary>
/// Which islands the map shows open. The next island to buy lies under clouds with its padlock, those beyond it under the
/// fog: an island is open when no clouds cover it and the island before it is open.
/// </summary>
internal static class OpenIslands
{
    public static HashSet<AreaSO> Shown(HeadlessGame game)
    {
        var clouded = game.Context.Get<ActiveAreaSO>().Areas.Where(area => area.Clouds.Active).Select(area => area.AreaSO)
            .ToHashSet();
        HashSet<AreaSO> open = [];
        foreach (var island in game.Content.Map.Islands)
        {
            if (!clouded.Contains(island.Area) && (island.Previous is not { } before || open.Contains(before)))
            {
                open.Add(island.Area);
            }
        }

        return open;
    }

    public static IEnumerable<IslandLayout> ShownOpen(this HeadlessGame game)
    {
        var open = Shown(game);
        return game.Content.Map.Islands.Where(island => open.Contains(island.Area));
    }
}
