/*
 * Marks areas as unlocked and raises the event of each, so that its listeners react as well,
 * without taking a price.
 */
namespace Forgeshire.Tools;

/// <summary>Opens up a throwaway game without paying.</summary>
internal static class FreeUnlocks
{
    public static void UnlockIslands(this HeadlessGame game, int count = int.MaxValue)
    {
        // Take comes before Where, so the count includes areas that are already open: with the
        // first one open, a count of 3 opens two.
        foreach (var area in game.Content.Islands.Areas.All.Take(count).Where(area => !area.IsUnlocked))
        {
            area.IsUnlocked = true;
            area.OnAreaUnlocked.Raise();
        }
    }
}
