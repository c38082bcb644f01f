namespace Forgeshire.Tools.Playthrough;

/// <summary>
/// Brings into view the land of the open islands that the player hasn't seen yet, the nearest first. From afar the player
/// sees where land and shallows lie, though not what stands there.
/// </summary>
internal sealed class Lookout(HeadlessGame game, Hands hands, Sight sight)
{
    /// <summary>Land this close to a cell that can't be brought into view is taken to be out of reach too.</summary>
    private const int OutOfReach = 2;

    private readonly HashSet<Cell> _outOfReach = [];
    private List<Cell> _unseen = [];
    private (int Seen, int Islands, int Given) _countedAt = (-1, -1, -1);

    public bool HasUnseenLand => Unseen().Count > 0;

    public bool HasUnseenIn(IReadOnlyList<CellBounds> islands) => Unseen().Any(cell => islands.Any(island => island.Contains(cell)));

    /// <summary>Drags the map to the nearest land not seen yet. Nothing is bought by it, so it says false.</summary>
    public bool LookFurther() => LookFurther(_ => true);

    public bool LookFurtherIn(IReadOnlyList<CellBounds> islands) =>
        LookFurther(cell => islands.Any(island => island.Contains(cell)));

    private bool LookFurther(Func<Cell, bool> isWanted)
    {
        var camera = game.Context.Camera.Position;
        var unseen = Unseen().Where(isWanted).ToList();
        if (unseen.Count == 0)
        {
            return false;
        }

        var target = unseen.MinBy(cell => Vector2.Distance(cell.Centre, camera));
        hands.LookAt(target.Centre);
        sight.LookAgain();
        // Under a panel it is in reach all the same; beyond where the map can be dragged it is not.
        if (!sight.HasSeen(target) && !game.Context.Camera.WorldBounds.Contains(target.Centre))
        {
            _outOfReach.UnionWith(CellBounds.Around(target, OutOfReach).Cells());
        }

        return false;
    }

    private List<Cell> Unseen()
    {
        var open = hands.Islands.ShownOpen().ToList();
        var now = (sight.Count, open.Count, _outOfReach.Count);
        if (now != _countedAt)
        {
            _countedAt = now;
            var ground = game.Content.Map.Ground;
            _unseen =
            [
                .. open.SelectMany(island => island.Outline.Cells())
                    .Where(cell => !sight.HasSeen(cell) && !_outOfReach.Contains(cell)
                        && ground.TryGetValue(cell, out var tile) && tile.TileSo.Terrain != GroundKind.Sea),
            ];
        }

        return _unseen;
    }
}
