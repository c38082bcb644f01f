namespace Forgeshire.Tools.Playthrough;

/// <summary>The cheapest ways, side by side, from some cells to all that can be reached from them.</summary>
internal sealed class Routes
{
    private readonly Dictionary<Cell, Cell?> _cameFrom = [];

    /// <param name="costOfEntering">None for a cell that can't be entered.</param>
    public Routes(IEnumerable<Cell> starts, Func<Cell, int?> costOfEntering)
    {
        PriorityQueue<(Cell Cell, Cell? From), int> frontier = new(starts.Select(start => ((start, (Cell?)null), 0)));
        while (frontier.TryDequeue(out var step, out int cost))
        {
            var cell = step.Cell;
            if (!_cameFrom.TryAdd(cell, step.From))
            {
                continue;
            }

            Nearest.Add(cell);
            ReadOnlySpan<Cell> sides = [cell.Offset(1, 0), cell.Offset(-1, 0), cell.Offset(0, 1), cell.Offset(0, -1)];
            foreach (var next in sides)
            {
                if (!Reaches(next) && costOfEntering(next) is { } more)
                {
                    frontier.Enqueue((next, cell), cost + more);
                }
            }
        }
    }

    /// <summary>Every cell reached, the cheapest first.</summary>
    public List<Cell> Nearest { get; } = [];

    public bool Reaches(Cell cell) => _cameFrom.ContainsKey(cell);

    /// <summary>The way to a cell, without the start that it sets out from.</summary>
    public List<Cell> To(Cell end)
    {
        List<Cell> route = [];
        for (var cell = end; _cameFrom[cell] is { } previous; cell = previous)
        {
            route.Insert(0, cell);
        }

        return route;
    }
}
