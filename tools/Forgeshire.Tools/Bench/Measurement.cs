namespace Forgeshire.Tools.Bench;

/// <summary>A figure, the most that it may be, and what it was worked out from.</summary>
internal sealed record Measurement(string Name, double Value, double Goal, string Unit, string? From = null)
{
    public bool IsMet => Value <= Goal;

    public override string ToString() =>
        $"{Name,-52}{Value,9:0.###} {Unit,-7} at most {Goal}{(From is null ? "" : $"  ({From})")}";
}
