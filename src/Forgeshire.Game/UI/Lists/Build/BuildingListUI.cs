namespace Forgeshire.Game.UI.Lists;

/// <summary>The build tab: a row for every kind that is unlocked.</summary>
public sealed class BuildingListUI(BuildingSOList kinds) : ListPage("Buildings", TitleLoc, SubtitleLoc)
{
    private static readonly Term TitleLoc = new("Menu_Buildings");
    private static readonly Term SubtitleLoc = new("Build_Subtitle");

    protected override void Init()
    {
        foreach (var kind in kinds.BuildingsSo)
        {
            AddRow(new BuildingsBuildUI(kind), $"{kind.Name} building");
        }
    }
}
