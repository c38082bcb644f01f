namespace Forgeshire.Game.World.Buildings;

/// <summary>A piece of road or bridge, which shows when it is cut off from every HQ.</summary>
public sealed class RoadBuilding(RoadBuildingSO kind) : Building(kind)
{
    private StatusIconSlot _icon;
    private bool _roadConnected;

    /// <summary>An HQ reached it in the last rebuild of the map.</summary>
    public bool RoadConnected { get; set; }
    public BuildingInfoWorldIcon? StatusIcon => _icon.Current;

    public void Tap() => Map.OpenPanel(UIEvent.BuildingInfoPanel);

    protected override void OnEnabled()
    {
        ListenWhileEnabled(Context.Shared<MapEvents>().DisconnectRoads, DisconnectRoads);
        base.OnEnabled();
    }

    protected override void OnFirstFrame() => Start(Settle());

    protected override void OnFrame()
    {
        if (RoadConnected != _roadConnected)
        {
            ShowConnection();
        }
    }

    protected override void OnDisabled()
    {
        _icon.Hide();
        base.OnDisabled();
    }

    private void DisconnectRoads() => RoadConnected = false;

    private IEnumerator<Wait> Settle()
    {
        // By then the map has been rebuilt, so a loaded road doesn't flash its warning.
        yield return Wait.NextFrame;
        ShowConnection();
        RefreshBridgeTile(TilePosition.Offset(0, -1));
    }

    private void ShowConnection()
    {
        _roadConnected = RoadConnected;
        if (RoadConnected)
        {
            _icon.Hide();
        }
        else
        {
            _icon.Take(Context, Position, lift: 64).ShowNotConnectedToRoad();
        }
    }
}
