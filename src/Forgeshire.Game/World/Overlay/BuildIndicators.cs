/*
 * Keeps one overlay tilemap in step with the view, the map and the build mode. Both map events,
 * and a camera move that changes the range of visible cells, lead to ChangeIndicators, which wipes
 * the tilemap and refills it only in build mode with a kind chosen. Populate walks the visible
 * cells and asks a callback for the tile of each, so the rule for a mark stays apart from the
 * laying of it.
 */
using Forgeshire.Game.World.Buildings;
using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Game.World.Overlay;

/// <summary>
/// Marks the visible cells where the chosen kind may stand, and which of them it would work on: a road reaches them and
/// the neighbours that it needs are beside them.
/// </summary>
public sealed class BuildIndicators : SceneObject
{
    /// <summary>
    /// Compared in OnFrame, so that a camera that shows the same cells as before costs no refill.
    /// </summary>
    private CellBounds _lastCameraBounds;

    public Tilemap BuildIndicatorsTilemap { get; } = new() { Layer = WorldLayers.Overlay };
    public RuleTile BuildIndicatorTile { get; } = new() { Rule = static (_, _) => IndicatorArt.Connected };
    public RuleTile BuildIndicatorNoConnectedTile { get; } = new() { Rule = static (_, _) => IndicatorArt.NotConnected };
    public RuleTile SellTile { get; } = new() { Rule = static (_, _) => IndicatorArt.Sell };

    private BuildModeSO Map => Context.Get<BuildModeSO>();
    private KEZCam Camera => Context.Get<KEZCam>();
    private MapEvents MapEvents => Context.Shared<MapEvents>();

    /// <summary>Every cell that the camera sees any of.</summary>
    public CellBounds CameraBounds()
    {
        var view = Camera.CameraWorldBounds;
        return CellBounds.Spanning(Cell.At(view.Min), Cell.At(view.Max));
    }

    public void ClearIndicators() => BuildIndicatorsTilemap.ClearTilemap();

    [KeptUncalled("marks what can be sold; the sell mode shows no marks")]
    public void PopulateSellIndicators() => Populate(cell =>
        Map.BuildingsTilemap.GetTile<BuildingRuleTile>(cell) is { BuildingSO.IsDestroyable: true } ? SellTile : null);

    protected override void OnCreated() => Add(BuildIndicatorsTilemap);

    protected override void OnEnabled()
    {
        ListenWhileEnabled(MapEvents.OnBuildModeChanged, ChangeIndicators);
        ListenWhileEnabled(MapEvents.OnMapChanged, ChangeIndicators);
    }

    protected override void OnFrame()
    {
        // Cells are compared, not world positions: a pan that stays within the same cells leaves
        // the marks alone.
        if (CameraBounds() != _lastCameraBounds)
        {
            _lastCameraBounds = CameraBounds();
            ChangeIndicators();
        }
    }

    private void ChangeIndicators()
    {
        ClearIndicators();
        // In another mode, or with no kind chosen, the tilemap just stays empty after the clear
        // above.
        if (Map is { BuildMode: BuildMode.BUILD, ActiveBuilding: { } kind })
        {
            PopulateBuildIndicators(kind);
        }
    }

    private void PopulateBuildIndicators(BuildingSO kind) => Populate(cell =>
    {
        // An occupied cell, one with no ground tile, and ground that the kind refuses all get no
        // mark, rather than the not-connected one.
        if (Map.BuildingsTilemap.HasTile(cell) || Map.MapTilemap.GetTile<MapRuleTile>(cell) is not { } ground
            || !kind.CanBuildOnTile(ground.TileSo))
        {
            return null;
        }

        // The headquarters stands in for a road only when the kind is itself a road, which lets
        // the first road start there; other kinds need a road within their own
        // MaxDistanceFromRoad.
        bool isConnected = IsConnectedToRoad(cell.Centre, kind) || kind is RoadBuildingSO && IsConnectedToHQ(cell.Centre);
        // Null means that no neighbour is missing. The question is put only for a connected cell,
        // since without a road the answer couldn't change the mark.
        bool wouldWork = isConnected && Building.MissingNeighbourAt(Map, kind, cell) is null;
        return wouldWork ? BuildIndicatorTile : BuildIndicatorNoConnectedTile;
    });

    private void Populate(Func<Cell, RuleTile?> indicatorFor)
    {
        List<(Cell, RuleTile?)> marks = [];
        foreach (var cell in CameraBounds())
        {
            // A cell that already has a mark keeps it, and a null from the callback leaves the
            // cell bare.
            if (!BuildIndicatorsTilemap.HasTile(cell) && indicatorFor(cell) is { } indicator)
            {
                marks.Add((cell, indicator));
            }
        }

        BuildIndicatorsTilemap.SetTiles(marks);
    }

    private bool IsConnectedToRoad(Vector2 worldPosition, BuildingSO building) =>
        Building.IsRoadInReach(Context, worldPosition, building.MaxDistanceFromRoad);

    private bool IsConnectedToHQ(Vector2 worldPosition) =>
        Context.Physics.AnyInCircle<HQBuilding>(worldPosition, 1, static _ => true);
}
