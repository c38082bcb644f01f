namespace Forgeshire.Game.UI.Lists;

/// <summary>The row that lengthens the work period of a kind's future buildings.</summary>
public sealed class UpgradePerformanceBuildingUI(ProducerBuildingSO kind) : UpgradeRow(kind, PerformanceLoc, "icons/performance")
{
    private static readonly Term PerformanceLoc = new("General_Performance");
    private static readonly Term EffectLoc = new("Upgrade_WorkPeriod");

    protected override BuildingUpgrade Track => BuildingSo.PerformanceUpgrade;

    protected override string Effect() => Context.Texts.Format(EffectLoc, BuildingSo.ProduceTimePerLevel);
}
