/*
 * Fills four reusable EpicUpgradeUI rows from the active area's headquarters each time the popup
 * is enabled. The rows are made once with fixed captions and styles, and Offer binds each to its
 * track or hides it. After that each row handles its own purchases and price. The panel doesn't
 * listen for a change of area, so a new one is picked up at the next opening.
 */
using Forgeshire.Game.UI.Common;
using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Game.UI.Panels;

/// <summary>The four upgrade tracks of the selected island's headquarters.</summary>
public sealed class HQEpicUpgradesPanel : Popup
{
    private static readonly Term EpicUpgradesDescLoc = new("HQ_Desc");
    private static readonly Term ProfitUpgradeLoc = new("HQ_ProfitUpgrades");
    private static readonly Term UpkeepUpgradeLoc = new("HQ_UpkeepUpgrades");
    private static readonly Term EpicProfitLoc = new("HQ_EpicProfit");
    private static readonly Term EpicUpkeepLoc = new("HQ_EpicUpkeep");
    private static readonly Term StandardProfitLoc = new("HQ_Income");
    private static readonly Term StandardUpkeepLoc = new("HQ_Upkeep");
    private static readonly Term ProfitDescLoc = new("HQ_ProfitStep");
    private static readonly Term UpkeepDescLoc = new("HQ_UpkeepStep");

    private readonly PictureTile _picture = new(height: 88);
    private readonly Label _desc = new Label(Theme.Bold(15)).Wrapping().Growing();
    /// <summary>
    /// The premium style goes with the tracks offered below without "WithMoney" in their names, and
    /// the buy style with those that have it.
    /// </summary>
    private readonly EpicUpgradeUI _epicProfit = new(EpicProfitLoc, ProfitDescLoc, "icons/up", ButtonStyle.Premium);
    private readonly EpicUpgradeUI _epicUpkeep = new(EpicUpkeepLoc, UpkeepDescLoc, "icons/gear", ButtonStyle.Premium);
    private readonly EpicUpgradeUI _standardProfit = new(StandardProfitLoc, ProfitDescLoc, "icons/up", ButtonStyle.Buy);
    private readonly EpicUpgradeUI _standardUpkeep = new(StandardUpkeepLoc, UpkeepDescLoc, "icons/gear", ButtonStyle.Buy);
    private readonly ScrollView _tracks = Kit.List();

    public HQEpicUpgradesPanel() : base("HQ", width: 620)
    {
        // This order is the one on screen: the standard pair first, then the epic pair.
        _tracks.Add([_standardProfit, _standardUpkeep, _epicProfit, _epicUpkeep]);
        Add(new Row(gap: 14) { _picture, _desc }.Padded(8, 0));
        Add(_tracks);
    }

    protected override void OnEnabled()
    {
        if (Context.Find<ActiveAreaSO>()?.ActiveArea is not { AreaHQ: var hq } area)
        {
            return;
        }

        var texts = Context.Texts;
        Title.Show(area.NameTerm);
        _picture.Sprite = hq.Icon;
        // The terms are looked up inside the function, so that the inserted words change language
        // along with the sentence around them.
        _desc.Show(() => texts.Format(
            EpicUpgradesDescLoc,
            $"<color=green>{texts[ProfitUpgradeLoc]}</color>",
            $"<color=green>{texts[UpkeepUpgradeLoc]}</color>",
            $"<color=yellow>{area.AreaName}</color>"));
        // The single | matters: it evaluates all four calls, where || would stop at the first true
        // and leave the later rows unbound. If only the third track has a price, the result is
        // still true and the list shows that row alone; if none has, the whole list is hidden.
        _tracks.Active = Offer(_epicProfit, hq.CurrencyProductionUpgrade, hq)
            | Offer(_epicUpkeep, hq.CurrencyUpkeepUpgrade, hq)
            | Offer(_standardProfit, hq.CurrencyProductionUpgradeWithMoney, hq)
            | Offer(_standardUpkeep, hq.CurrencyUpkeepUpgradeWithMoney, hq);
    }

    /// <summary>Shows a row if its track has a price, and tells whether it has.</summary>
    private static bool Offer(EpicUpgradeUI row, BuildingUpgrade track, HQBuildingSO hq)
    {
        // The test is on the initial cost, not the price of the next level, so a row's visibility
        // doesn't depend on how far its track has been upgraded.
        row.Active = track.InitialCost.Count > 0;
        if (row.Active)
        {
            row.Init(track, hq, allCurrencies: false);
        }

        return row.Active;
    }
}
