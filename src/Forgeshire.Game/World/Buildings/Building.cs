using Forgeshire.Engine.Physics;
using Forgeshire.Game.World.Effects;
using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Game.World.Buildings;

/// <summary>One building on one cell: it knows its neighbours and whether a road reaches it, and can be sold.</summary>
public abstract partial class Building : WorldObject
{
    // Large enough that a circle of radius 1 touches the diagonal neighbours, and small enough to keep to its own cell.
    private const float ColliderSize = 0.98f;

    protected Building(BuildingSO kind)
    {
        BuildingSO = kind;
        Layer = WorldLayers.Objects;
    }

    public BuildingSO BuildingSO { get; }
    public Cell TilePosition { get; private set; }
    public Vector2 WorldPosition => Position;
    public AreaSO? AreaSO { get; private set; }

    /// <summary>The buildings on the eight cells around.</summary>
    public List<Building> BuildingNeighbours { get; } = [];
    public bool NeighboursRulesPassed { get; private set; }
    public bool IsConnectedToRoad { get; private set; }

    protected BuildModeSO Map => field ??= Context.Get<BuildModeSO>();
    private ActiveAreaSO Islands => Context.Get<ActiveAreaSO>();
    private BuildParticlePool Dust => Context.Get<BuildParticlePool>();
    private MapEvents MapEvents => Context.Shared<MapEvents>();

    /// <summary>Whether a connected road lies within so many cells of a point.</summary>
    public static bool IsRoadInReach(Context context, Vector2 point, int distance) =>
        context.Physics.AnyInCircle<RoadBuilding>(point, distance, static road => road.RoadConnected);

    public virtual void Build(Cell cell, bool buildOnStartup)
    {
        AreaSO = Islands.ActiveArea;
        TilePosition = cell;
        Position = cell.Centre;
        Paint(BuildingSO.BuildingTile);
        Map.SetGroundOccupied(cell, true);
        BuildingSO.RegisterBuilding(this);

        BuildingNeighbours.AddRange(GetBuildingsNeighbours<Building>(1));
        BuildingNeighbours.ForEach(neighbour => neighbour.BuildingNeighbours.Add(this));
        Context.Physics.Set(this, new Box(Rect.Around(Position, new Vector2(ColliderSize))));

        if (!buildOnStartup)
        {
            Dust.Next().Show(Position);
            Context.FloatText(Cost.Red + BuildingSO.SellCost.FormattedString(newLineSeparator: false, color: false), Position);
            DropIn();
        }

        if (BuildingSO is not RoadBuildingSO)
        {
            RefreshBuildingTile(isActive: false);
        }
    }

    /// <summary>Sells the building for what the last of its kind cost, if it can be sold.</summary>
    public void Destroy()
    {
        if (BuildingSO.IsDestroyable)
        {
            var refund = BuildingSO.SellCost;
            refund.Grant();
            Context.FloatText("<color=green>" + refund.FormattedString(newLineSeparator: false, color: false), Position);
            ForceDestroy();
        }
    }

    /// <summary>Removes the building without a refund. Rebuilding the map is the caller's business.</summary>
    public void ForceDestroy()
    {
        BuildingSO.UnregisterBuilding(this);
        Paint(null);
        Map.SetGroundOccupied(TilePosition, false);
        BuildingNeighbours.ForEach(neighbour => neighbour.BuildingNeighbours.Remove(this));
        BuildingNeighbours.Clear();
        Dust.Next().Show(Position);
        DestroyObject();
    }

    public List<T> GetBuildingsNeighbours<T>(int distance) where T : Building =>
        Context.Physics.OverlapCircle<T>(Position, distance);

    /// <summary>The building tiles within so many cells, its own included.</summary>
    [KeptUncalled("the rules read the same block by its cell, to judge a cell before anything stands on it")]
    public List<T> GetNeighbours<T>(int distance) where T : RuleTile => NeighboursAt<T>(Map, TilePosition, distance);

    /// <summary>The first of the kind's neighbour rules that does not hold here. An idle neighbour doesn't count.</summary>
    public Neighbour? MissingNeighbour() => MissingNeighbourAt(Map, BuildingSO, TilePosition);

    /// <summary>The first of a kind's neighbour rules that would not hold on a cell, before anything stands there.</summary>
    public static Neighbour? MissingNeighbourAt(BuildModeSO map, BuildingSO kind, Cell cell)
    {
        var rules = kind.NeedNeighbours;
        for (int i = 0; i < rules.Count; i++)
        {
            if (!HasNeighbour(map, cell, rules[i]))
            {
                return rules[i];
            }
        }

        return null;
    }

    protected override void OnEnabled() =>
        ListenWhileEnabled(MapEvents.CheckBuildingsConnections, CheckNeighboursRulesPassed);

    protected override void OnDisabled() => Context.Physics.Remove(this);

    protected void RefreshBuildingTile(bool isActive)
    {
        if (BuildingSO.BuildingTile.NotActiveTile is { } idle)
        {
            Paint(isActive ? BuildingSO.BuildingTile : idle);
        }
    }

    /// <summary>Shows the kind's other tile when it could not stand on the given cell.</summary>
    protected void RefreshBridgeTile(Cell cell)
    {
        if (Map.MapTilemap.GetTile<MapRuleTile>(cell) is not { } ground || !BuildingSO.CanBuildOnTile(ground.TileSo))
        {
            RefreshBuildingTile(isActive: false);
        }
    }

    /// <summary>Runs whenever the map has changed and the building has looked again at its neighbours and roads.</summary>
    protected virtual void OnConnectionsChecked() { }

    private void CheckNeighboursRulesPassed()
    {
        NeighboursRulesPassed = MissingNeighbour() is null;
        IsConnectedToRoad = IsRoadInReach(Context, Position, BuildingSO.MaxDistanceFromRoad);
        OnConnectionsChecked();
    }

    private static bool HasNeighbour(BuildModeSO map, Cell centre, Neighbour rule) =>
        NeighboursAt<BuildingRuleTile>(map, centre, rule.MaxDistance).Contains(rule.BuildingSO.BuildingTile);

    private static List<T> NeighboursAt<T>(BuildModeSO map, Cell centre, int distance) where T : RuleTile =>
        [.. CellBounds.Around(centre, distance).Cells().Select(map.BuildingsTilemap.GetTile).OfType<T>()];

    private void Paint(BuildingRuleTile? tile)
    {
        _tile = tile;
        Map.BuildingsTilemap.SetTile(TilePosition, tile);
    }
}
