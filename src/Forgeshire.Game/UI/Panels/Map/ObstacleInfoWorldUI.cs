/*
 * Offers two ways to clear the selected obstacle: paying its cost or watching rewarded ads until
 * its counter is full. ShowBuilding fills the panel once per opening, and there is no refresh each
 * frame. Both ways end in Remove, which clears the obstacle and closes the panel if it still shows
 * it. An ad ends later, so its callback works on the obstacle it was started for, not on the
 * current selection.
 */
using Forgeshire.Game.Services.Ads;
using Forgeshire.Game.UI.Common;
using Forgeshire.Game.World.Buildings;

namespace Forgeshire.Game.UI.Panels;

/// <summary>Offers to remove an obstacle, for its price or for watching ads.</summary>
public sealed class ObstacleInfoWorldUI : SelectionPanel
{
    private static readonly Term ObstacleDescLoc = new("ObstacleInfo_Desc");
    private static readonly Term ObstacleRemoveLoc = new("ObstacleInfo_Remove");
    private static readonly Term NeededLoc = new("ObstacleInfo_Needed");

    private readonly BuildingSOList _allBuildings;
    private readonly CurrencySO _coins;
    private readonly Label _desc = new Label(Theme.Note).Wrapping();
    private readonly BuildingInfoErrorUI _warning = new("icons/warning");
    private readonly Label _removeText = new Label(Theme.Heading).Growing();
    private readonly Label _adsCounter = new(Theme.Heavy(15));
    private readonly Widget _adsProgress;
    private readonly AnimatedButton _premiumButton;

    public ObstacleInfoWorldUI(BuildingSOList allBuildings, CurrencySO coins) : base("ObstacleInfo", width: 330)
    {
        (_allBuildings, _coins) = (allBuildings, coins);
        _premiumButton = Buttons.Price(ButtonStyle.Premium, RemovePremium).Named("Pay").AtLeast(height: 48).Granting();
        _adsProgress = new Row(gap: 4) { new Image("icons/play", 20), _adsCounter };
        Add([_desc, _warning]);
        Add(new Row(gap: 8) { _removeText, _adsProgress }.AtLeast(height: 22));
        Add(Kit.ButtonRow(_premiumButton, Buttons.Ad(RemoveAd).AtLeast(height: 48)));
    }

    public void RemovePremium()
    {
        // TryBuy is reached only for an obstacle that still stands, and a failed purchase leaves
        // both obstacle and panel as they are.
        if (ActiveBuilding is Obstacle obstacle && obstacle.CostRemovingObstacle.TryBuy())
        {
            Remove(obstacle);
        }
    }

    public void RemoveAd()
    {
        if (ActiveBuilding is Obstacle obstacle)
        {
            // The lambda captures the obstacle at the click, so the reward is counted for it even
            // if another is selected meanwhile. With no AdsManager the click does nothing.
            Context.Find<AdsManager>()?.ShowRewarded(watched => CountAd(obstacle, watched), "remove_obstacle");
        }
    }

    protected override void ShowBuilding(Building building)
    {
        if (building is Obstacle obstacle)
        {
            ShowObstacle(obstacle);
        }
    }

    private void ShowObstacle(Obstacle obstacle)
    {
        var kind = obstacle.BuildingSO;
        _desc.Show(() => Context.Texts.Format(ObstacleDescLoc, kind.Name));
        _removeText.Show(() => $"{Context.Texts[ObstacleRemoveLoc]} {kind.Name}");
        // One cost in the given coins currency is enough for the premium style, even among other
        // goods.
        bool costsCoins = obstacle.CostRemovingObstacle.Any(cost => cost.Currency == _coins);
        _premiumButton.Style = costsCoins ? ButtonStyle.Premium : ButtonStyle.Buy;
        _premiumButton.ShowPrice(obstacle.CostRemovingObstacle);
        ShowAds(obstacle.RemovalObstacleSO);

        // Hidden first, because the warning of the obstacle shown before would otherwise remain
        // when no producer needs this one.
        _warning.Hide();
        // Only the first producer in the list that needs this kind as a neighbour is named, even
        // if several do.
        if (_allBuildings.Producers.FirstOrDefault(producer => producer.NeedsNeighbour(kind)) is { } dependent)
        {
            _warning.Show(() => Context.Texts.Format(NeededLoc, dependent.Name));
        }
    }

    private void ShowAds(RemovalObstacleSO removal)
    {
        // Standard obstacles show no progress; for others, 1 ad counted out of 3 reads "1/3".
        _adsProgress.Active = !removal.StandardObstacle;
        _adsCounter.Text = $"{removal.CounterOfAds}/{removal.MaxAdsCounter}";
    }

    // By the time an ad ends, its obstacle may be gone and the panel may show another.
    private void CountAd(Obstacle obstacle, bool watched)
    {
        if (!watched || obstacle.IsDestroyed)
        {
            return;
        }

        // This call counts the ad and tells whether the obstacle may now go, so it must run once
        // per watched ad. It comes before the check of the selection, so the ad counts even when
        // the panel has moved on.
        if (obstacle.RemovalObstacleSO.ProccessCounterOfAds())
        {
            Remove(obstacle);
        }
        else if (obstacle == ActiveBuilding)
        {
            ShowAds(obstacle.RemovalObstacleSO);
        }
    }

    private void Remove(Obstacle obstacle)
    {
        // Must be worked out before ClearAway: ActiveBuilding gives null for a destroyed building,
        // so the comparison would fail afterwards and the panel would stay open.
        bool isOnShow = IsVisible && obstacle == ActiveBuilding;
        obstacle.ClearAway();
        if (isOnShow)
        {
            Context.UIEvents.Send(UIEvent.CloseObstacleInfo);
        }
    }
}
