/*
 * Fills its page with a quality row and a performance row for each producer that has those tracks,
 * in the order of kinds.Producers. Locked producers get rows too; UpgradeRow keeps them inactive
 * until a later Init finds the kind unlocked.
 */
namespace Forgeshire.Game.UI.Lists;

/// <summary>The upgrades tab: the quality and performance tracks of every unlocked producer.</summary>
public sealed class UpgradeListUI(BuildingSOList kinds) : ListPage("Upgrades", TitleLoc, SubtitleLoc)
{
    private static readonly Term TitleLoc = new("Menu_Upgrades");
    private static readonly Term SubtitleLoc = new("Upgrade_Subtitle");

    protected override void Init()
    {
        foreach (var kind in kinds.Producers)
        {
            if (kind.HasQualityUpgrade)
            {
                AddRow(new UpgradeQualityBuildingUI(kind), $"Quality - {kind.Name}");
            }

            if (kind.HasPerformanceUpgrade)
            {
                AddRow(new UpgradePerformanceBuildingUI(kind), $"Performance - {kind.Name}");
            }
        }
    }
}
