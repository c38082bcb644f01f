using System.Diagnostics.CodeAnalysis;
using Forgeshire.Game.Services.Haptics;
using Forgeshire.Game.World.Buildings;
using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Game.Model.Areas;

/// <summary>An island's headquarters: it connects the roads that start from it, and its four tracks improve one good.</summary>
[method: SetsRequiredMembers]
public sealed class HQBuildingSO(BuildingDefinition definition, CurrencySO hqCurrency) : BuildingSO(definition)
{
    private AreaSO? _area;

    public CurrencySO HQCurrency => hqCurrency;
    public BuildingUpgrade CurrencyProductionUpgrade { get; init; } = new();
    public BuildingUpgrade CurrencyUpkeepUpgrade { get; init; } = new();
    public BuildingUpgrade CurrencyProductionUpgradeWithMoney { get; init; } = new();
    public BuildingUpgrade CurrencyUpkeepUpgradeWithMoney { get; init; } = new();

    [Save]
    public int CurrencyProductionLevel { get => CurrencyProductionUpgrade.Level; set => CurrencyProductionUpgrade.Init(value); }

    [Save]
    public int CurrencyUpkeepUpgradeLevel { get => CurrencyUpkeepUpgrade.Level; set => CurrencyUpkeepUpgrade.Init(value); }

    [Save]
    public int CurrencyProductionUpgradeWithMoneyLevel
    {
        get => CurrencyProductionUpgradeWithMoney.Level;
        set => CurrencyProductionUpgradeWithMoney.Init(value);
    }

    [Save]
    public int CurrencyUpkeepUpgradeWithMoneyLevel
    {
        get => CurrencyUpkeepUpgradeWithMoney.Level;
        set => CurrencyUpkeepUpgradeWithMoney.Init(value);
    }

    /// <summary>The HQs linked to this one by road, itself first.</summary>
    public List<HQBuildingSO> ConnectedHQs { get; } = [];

    public CurrencyBonus ProductionBonus =>
        new(hqCurrency, CurrencyProductionUpgrade.UpgradeValue * CurrencyProductionUpgradeWithMoney.UpgradeValue);

    public CurrencyBonus UpkeepBonus =>
        new(hqCurrency, CurrencyUpkeepUpgrade.UpgradeValue * CurrencyUpkeepUpgradeWithMoney.UpgradeValue);

    /// <summary>The kind's look up into the world: a tap opens the HQ's panel through it.</summary>
    private BuildModeSO Map => Context.Get<BuildModeSO>();
    private MapEvents MapEvents => Context.Shared<MapEvents>();
    private HQEvents HQEvents => Context.Shared<HQEvents>();

    public void RegisterArea(AreaSO area) => _area = area;

    public override Building CreateBuilding() => new HQBuilding(this);

    public override void Tap(Building building)
    {
        if (_area is { IsUnlocked: true })
        {
            Context.Haptics?.SimpleTouch();
            base.Tap(building);
            Map.OpenPanel(UIEvent.HQTap);
        }
    }

    protected override void OnEnabled()
    {
        MapEvents.DisconnectRoads.Subscribe(DisconnectHQs);
        MapEvents.ReconnectRoads.Subscribe(OnMapChanged);
        CurrencyProductionUpgrade.OnUpgraded.Subscribe(HQUpgraded);
        CurrencyUpkeepUpgrade.OnUpgraded.Subscribe(HQUpgraded);
        CurrencyProductionUpgradeWithMoney.OnUpgraded.Subscribe(HQUpgraded);
        CurrencyUpkeepUpgradeWithMoney.OnUpgraded.Subscribe(HQUpgraded);
        base.OnEnabled();
    }

    private void HQUpgraded() => HQEvents.OnHQUpgraded.Raise();

    private void DisconnectHQs()
    {
        ConnectedHQs.Clear();
        ConnectedHQs.Add(this);
    }

    private void OnMapChanged()
    {
        foreach (var building in Buildings)
        {
            PropagateRoad(building);
        }

        // A road that an earlier HQ walked is not walked again, so the HQs that met pool what they know.
        for (int i = 0; i < ConnectedHQs.Count; i++)
        {
            ConnectedHQs[i].Join(ConnectedHQs);
            Join(ConnectedHQs[i].ConnectedHQs);
        }

        // Only now is this list whole; those that joined early have yet to hear of those that joined late.
        ConnectedHQs.ForEach(hq => hq.Join(ConnectedHQs));
    }

    /// <summary>Connects every road joined side by side to a building. It keeps its own stack: roads can be very long.</summary>
    private void PropagateRoad(Building start)
    {
        Stack<Building> pending = new([start]);
        while (pending.TryPop(out var from))
        {
            var neighbours = from.BuildingNeighbours;
            if (neighbours.Find(static near => near is HQBuilding) is HQBuilding met && !ConnectedHQs.Contains(met.HQ))
            {
                ConnectedHQs.Add(met.HQ);
            }

            for (int i = neighbours.Count - 1; i >= 0; i--)
            {
                if (neighbours[i] is RoadBuilding { RoadConnected: false } road
                    && (road.TilePosition.X == from.TilePosition.X || road.TilePosition.Y == from.TilePosition.Y))
                {
                    road.RoadConnected = true;
                    pending.Push(road);
                }
            }
        }
    }

    private void Join(List<HQBuildingSO> others) => ConnectedHQs.AddRange([.. others.Except(ConnectedHQs)]);
}
