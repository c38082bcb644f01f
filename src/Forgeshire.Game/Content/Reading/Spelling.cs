namespace Forgeshire.Game.Content.Reading;

/// <summary>Which known name a misspelt one most likely meant.</summary>
public static class Spelling
{
    /// <summary>
    /// The known name that the given one is most likely short for, or a slip of: one that holds it, or that it holds, comes
    /// first, as "Shop" means "Shop_Open" rather than the equally far "Build".
    /// </summary>
    public static string Nearest(string name, IEnumerable<string> known) => Best(name, known)!;

    /// <summary>The nearest known name, when it is near enough to be the same name mistyped.</summary>
    public static string? Meant(string name, IEnumerable<string> known) =>
        Best(name, known.Where(candidate => Distance(name, candidate) <= Math.Max(1, name.Length / 4)));

    /// <summary>The least number of letters to add, remove, change or swap with a neighbour to make one text the other.</summary>
    public static int Distance(string from, string to)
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

    private static string? Best(string name, IEnumerable<string> known) =>
        known.Order(StringComparer.Ordinal).MinBy(candidate => (!Holds(candidate, name), Distance(name, candidate)));

    private static bool Holds(string one, string other) =>
        one.Contains(other, StringComparison.OrdinalIgnoreCase) || other.Contains(one, StringComparison.OrdinalIgnoreCase);
}
