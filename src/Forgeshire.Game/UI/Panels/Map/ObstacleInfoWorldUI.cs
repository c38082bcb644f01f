using Forgeshire.Game.Services.Ads;
using Forgeshire.Game.UI.Common;
using Forgeshire.Game.World.Buildings;

namespace Forgeshire.Game.UI.Panels;

/// <summary>Offers to remove an obstacle, for its price or for watching ads.</summary>
public sealed class ObstacleInfoWorldUI : SelectionPanel
{
    private static readonly Term ObstacleDescLoc = new("ObstacleInfo_Desc");
    private static readonly Term ObstacleRemoveLoc = new("ObstacleInfo_Remove");

    private readonly Label _desc = new Label(Theme.Note).Wrapping();
    private readonly Label _removeText = new Label(Theme.Heading).Growing();
    private readonly Label _adsCounter = new(Theme.Heavy(15));
    private readonly Widget _adsProgress;
    private readonly AnimatedButton _premiumButton;

    public ObstacleInfoWorldUI() : base("ObstacleInfo", width: 330)
    {
        _premiumButton = Buttons.Price(ButtonStyle.Premium, RemovePremium).Named("Pay").AtLeast(height: 48).Granting();
        _adsProgress = new Row(gap: 4) { new Image("icons/play", 20), _adsCounter };
        Add(_desc);
        Add(new Row(gap: 8) { _removeText, _adsProgress }.AtLeast(height: 22));
        Add(Kit.ButtonRow(_premiumButton, Buttons.Ad(RemoveAd).AtLeast(height: 48)));
    }

    public void RemovePremium()
    {
        if (ActiveBuilding is Obstacle obstacle && obstacle.CostRemovingObstacle.TryBuy())
        {
            Remove(obstacle);
        }
    }

    public void RemoveAd()
    {
        if (ActiveBuilding is Obstacle obstacle)
        {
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
        _premiumButton.ShowPrice(obstacle.CostRemovingObstacle);
        ShowAds(obstacle.RemovalObstacleSO);
    }

    private void ShowAds(RemovalObstacleSO removal)
    {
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
        bool isOnShow = IsVisible && obstacle == ActiveBuilding;
        obstacle.ClearAway();
        if (isOnShow)
        {
            Context.UIEvents.Send("Close_Obstacle_Info");
        }
    }
}
