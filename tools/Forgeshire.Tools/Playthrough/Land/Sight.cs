using Forgeshire.Game.World.Buildings;

namespace Forgeshire.Tools.Playthrough;

/// <summary>The cells of the open islands that the player has had on screen, and what stood on each when they last saw it.</summary>
internal sealed class Sight(HeadlessGame game, OpenIslands islands)
{
    /// <summary>Even a view that stays put is looked over again now and then, for what has changed in it.</summary>
    private static readonly TimeSpan Glance = TimeSpan.FromMinutes(1);

    private readonly Dictionary<Cell, Building?> _seen = [];
    private readonly Dictionary<Building, DateTime> _firstSeen = [];
    private readonly Dictionary<BuildingSO, int> _counts = [];
    private (Vector2 Position, float Size, DateTime At) _lastLook;

    /// <summary>Counts each change the player has seen on the map, to tell when what they worked out from it is out of date.</summary>
    public int Changes { get; private set; }

    /// <summary>How many cells have been seen; it grows whenever new ground comes into view.</summary>
    public int Count => _seen.Count;

    public IEnumerable<Cell> Cells => _seen.Keys;

    public bool HasSeen(Cell cell) => _seen.ContainsKey(cell);

    /// <summary>What stood on a cell when it was last seen; none for open ground or a cell never seen.</summary>
    public Building? At(Cell cell) => _seen.GetValueOrDefault(cell);

    /// <summary>How many buildings of a kind stood where the player last looked.</summary>
    public int CountOf(BuildingSO kind) => _counts.GetValueOrDefault(kind);

    /// <summary>How long a building has been seen standing.</summary>
    public TimeSpan Age(Building building) =>
        _firstSeen.TryGetValue(building, out var first) ? game.Device.UtcNow - first : TimeSpan.Zero;

    /// <summary>Notes what the screen shows of the open islands, unless it was looked over just now.</summary>
    public void Look()
    {
        var camera = game.Context.Camera;
        var now = game.Device.UtcNow;
        if (camera.Position == _lastLook.Position && camera.Size == _lastLook.Size && now - _lastLook.At < Glance)
        {
            return;
        }

        _lastLook = (camera.Position, camera.Size, now);
        var view = camera.WorldBounds;
        var open = islands.ShownOpen().Select(island => island.Outline).ToList();
        foreach (var cell in CellBounds.Spanning(Cell.At(view.Min), Cell.At(view.Max)))
        {
            if (open.Any(outline => outline.Contains(cell)) && game.IsInView(cell.Centre))
            {
                var standing = game.Map.BuildingAt(cell);
                if (!_seen.TryGetValue(cell, out var before) || before != standing)
                {
                    Changes++;
                    Tally(before, -1);
                    Tally(standing, +1);
                }

                _seen[cell] = standing;
                if (standing is not null)
                {
                    _firstSeen.TryAdd(standing, now);
                }
            }
        }
    }

    private void Tally(Building? building, int change)
    {
        if (building is not null)
        {
            _counts[building.BuildingSO] = _counts.GetValueOrDefault(building.BuildingSO) + change;
        }
    }

    /// <summary>Looks again at once: after the player has changed something on the map.</summary>
    public void LookAgain()
    {
        _lastLook = default;
        Look();
    }
}
