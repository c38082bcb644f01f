namespace Forgeshire.Game.UI.Lists;

/// <summary>The unlocks tab: research for sale, then each locked kind and each manager still to hire.</summary>
public sealed class UnlockListUI(BuildingSOList kinds, UnlockViewSO research) : ListPage("Unlocks", TitleLoc, SubtitleLoc)
{
    private static readonly Term TitleLoc = new("Menu_Unlocks");
    private static readonly Term SubtitleLoc = new("Unlock_Subtitle");

    protected override void Init()
    {
        Content.Add(new UnlockViewUI(research));
        foreach (var kind in kinds.BuildingsSo)
        {
            AddRow(new UnlockBuildingUI(kind, research.ResearchCurrency), $"Unlock - {kind.Name}");
            if (kind is ProducerBuildingSO producer)
            {
                AddRow(new AutoWorkBuildingUI(producer), $"Manager - {kind.Name}");
            }
        }
    }
}
