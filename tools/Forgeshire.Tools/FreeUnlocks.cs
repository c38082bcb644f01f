using Forgeshire.Headless;

namespace Forgeshire.Tools;

/// <summary>Opens up a throwaway game without paying.</summary>
internal static class FreeUnlocks
{
    public static void UnlockIslands(this HeadlessGame game)
    {
        foreach (var area in game.Content.Islands.Areas.All.Where(area => !area.IsUnlocked))
        {
            area.IsUnlocked = true;
            area.OnAreaUnlocked.Raise();
        }
    }
}
