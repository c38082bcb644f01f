using Forgeshire.Engine.Graphics;
using Forgeshire.Engine.Scenes;

namespace Forgeshire.Engine.Tiles;

/// <summary>A layer of rule tiles. A cell's sprite is worked out when it or a neighbour is set, not when it is drawn.</summary>
public class Tilemap : WorldObject
{
    private readonly Dictionary<Cell, (RuleTile Tile, Sprite? Sprite)> _cells = [];
    private CellBounds? _bounds;

    public Tilemap() => Reach = float.PositiveInfinity;

    /// <summary>Multiplies every sprite.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>How far the sprites are drained of colour, from 0 to 1.</summary>
    public float Greyness { get; set; }

    /// <summary>Goes up whenever a cell is painted or cleared, for those who keep something worked out from the tiles.</summary>
    public int Version { get; private set; }

    public IReadOnlyCollection<Cell> Cells => _cells.Keys;

    /// <summary>The smallest block that holds every tile.</summary>
    public CellBounds Bounds => _bounds ??= Measure();

    public RuleTile? GetTile(Cell cell) => _cells.TryGetValue(cell, out var laid) ? laid.Tile : null;

    public T? GetTile<T>(Cell cell) where T : RuleTile => GetTile(cell) as T;

    public bool HasTile(Cell cell) => _cells.ContainsKey(cell);

    public Sprite? SpriteAt(Cell cell) => _cells.TryGetValue(cell, out var laid) ? laid.Sprite : null;

    /// <summary>Paints a cell, or clears it with null.</summary>
    public void SetTile(Cell cell, RuleTile? tile)
    {
        if (GetTile(cell) != tile)
        {
            Store(cell, tile);
            foreach (var near in CellBounds.Around(cell, 1))
            {
                Refresh(near);
            }
        }
    }

    /// <summary>Paints or clears many cells, working each sprite out once.</summary>
    public void SetTiles(IEnumerable<(Cell Cell, RuleTile? Tile)> tiles)
    {
        foreach (var (cell, tile) in tiles)
        {
            Store(cell, tile);
        }

        Cells.ToList().ForEach(Refresh);
    }

    public void Refresh(Cell cell)
    {
        if (GetTile(cell) is { } tile)
        {
            var joined = tile.Rule is null ? Neighbours.None : cell.NeighboursWhere(near => tile.RuleMatch(GetTile(near)));
            _cells[cell] = (tile, tile.SpriteFor(cell, joined));
        }
    }

    /// <summary>Draws the rows north to south, each sprite centred on its cell; a sprite may reach a cell beyond it.</summary>
    protected internal override void Draw(Canvas canvas)
    {
        if (_cells.Count == 0)
        {
            return;
        }

        var view = Context.Camera.WorldBounds.Offset(-Position).Inflate(1);
        var (min, max) = (Cell.At(view.Min), Cell.At(view.Max));
        canvas.Tint(Tint);
        for (int y = max.Y; y >= min.Y; y--)
        {
            for (int x = min.X; x <= max.X; x++)
            {
                if (SpriteAt(new Cell(x, y)) is { } sprite)
                {
                    var centre = new Vector2(x + 0.5f, -y - 0.5f) * PixelsPerUnit;
                    DrawCell(canvas, new Cell(x, y), sprite, Rect.Around(centre, sprite.Size));
                }
            }
        }
    }

    protected virtual void DrawCell(Canvas canvas, Cell cell, Sprite sprite, Rect rect)
    {
        canvas.Draw(sprite, rect);
        if (Greyness > 0)
        {
            canvas.Draw(sprite.Grey, rect, Color.White.WithAlpha(Greyness));
        }
    }

    private CellBounds Measure()
    {
        var (min, max) = (new Cell(int.MaxValue, int.MaxValue), new Cell(int.MinValue, int.MinValue));
        foreach (var cell in _cells.Keys)
        {
            min = new Cell(Math.Min(min.X, cell.X), Math.Min(min.Y, cell.Y));
            max = new Cell(Math.Max(max.X, cell.X), Math.Max(max.Y, cell.Y));
        }

        return _cells.Count == 0 ? default : CellBounds.Spanning(min, max);
    }

    private void Store(Cell cell, RuleTile? tile)
    {
        Version++;
        _bounds = null;
        if (tile is null)
        {
            _cells.Remove(cell);
        }
        else
        {
            _cells[cell] = (tile, null);
        }
    }
}
