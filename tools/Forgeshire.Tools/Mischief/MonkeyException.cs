namespace Forgeshire.Tools.Mischief;

/// <summary>Says which move broke the game; the inner exception says how.</summary>
internal sealed class MonkeyException(int seed, int move, IEnumerable<string> trail, Exception how)
    : Exception($"Seed {seed} broke the game at move {move}, after: {string.Join("; ", trail)}", how);
