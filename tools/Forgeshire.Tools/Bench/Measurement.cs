namespace Forgeshire.Tools.Bench;

/// <summary>A figure, and the most that it may be.</summary>
internal sealed record Measurement(string Name, double Value, double Goal, string Unit);
