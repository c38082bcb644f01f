using Forgeshire.Game.Content.Reading;

namespace Forgeshire.Tools.Checking;

/// <summary>Every event that flow.json opens or closes a node on is one that the code sends or listens for.</summary>
internal static class FlowCheck
{
    public static void Run(DataReader data, GameCode code)
    {
        var flow = data["flow.json"];
        var events = flow["nodes"].Fields
            .SelectMany(node => node.Value["opensOn"].Items.Concat(node.Value["closesOn"].Items))
            .Concat(flow["tapEvents"].Items);
        foreach (var node in events.Where(node => node.IsSound))
        {
            string name = node.Text();
            node.Require(
                code.Literals.Contains(name),
                $"correct this event to \"{Nearest(name, code.Literals)}\": no code sends or listens for \"{name}\"");
        }
    }

    private static string Nearest(string name, IEnumerable<string> known) =>
        known.Order(StringComparer.Ordinal).MinBy(candidate => Distance(name, candidate))!;

    /// <summary>The least number of letters to add, remove, change or swap with a neighbour to make one text the other.</summary>
    private static int Distance(string from, string to)
    {
        var costs = new int[from.Length + 1, to.Length + 1];
        for (int i = 0; i <= from.Length; i++)
        {
            for (int j = 0; j <= to.Length; j++)
            {
                costs[i, j] = i == 0 || j == 0
                    ? i + j
                    : Math.Min(
                        Math.Min(costs[i - 1, j] + 1, costs[i, j - 1] + 1),
                        costs[i - 1, j - 1] + (from[i - 1] == to[j - 1] ? 0 : 1));
                if (i > 1 && j > 1 && from[i - 1] == to[j - 2] && from[i - 2] == to[j - 1])
                {
                    costs[i, j] = Math.Min(costs[i, j], costs[i - 2, j - 2] + 1);
                }
            }
        }

        return costs[from.Length, to.Length];
    }
}
