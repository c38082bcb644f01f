/*
 * Gives UpgradeRow the quality track of a producer and the text of what one more level adds.
 */
namespace Forgeshire.Game.UI.Lists;

/// <summary>The row that raises a kind's income.</summary>
public sealed class UpgradeQualityBuildingUI(ProducerBuildingSO kind) : UpgradeRow(kind, QualityLoc, "icons/quality")
{
    private static readonly Term QualityLoc = new("General_Quality");
    private static readonly Term IncomeLoc = new("List_Income");

    protected override BuildingUpgrade Track => BuildingSo.QualityUpgrade;

    /// <summary>
    /// A kind may have no QualityProfit; the currency tag is then left blank and the percentage
    /// still shows.
    /// </summary>
    protected override string Effect() =>
        $"{Context.Texts[IncomeLoc]}: <size=120%>{BuildingSo.QualityProfit?.Currency.FontTag}</size> "
        + $"<color=green>+{Context.Texts.Percent(BuildingSo.QualityPercentUpgrade)}</color> ";
}
