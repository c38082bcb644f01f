namespace Forgeshire.Engine.Views;

/// <summary>One panel, popup or mode. It shows the view of its own name.</summary>
public sealed record FlowNode(string Name)
{
    public IReadOnlyList<string> OpensOn { get; init; } = [];

    /// <summary>These close it even when something lies over it.</summary>
    public IReadOnlyList<string> ClosesOn { get; init; } = [];

    /// <summary>The only nodes that it opens from; any, when there are none.</summary>
    public IReadOnlyList<string> From { get; init; } = [];

    /// <summary>The nodes that stay open beneath it, to be returned to. It closes all others.</summary>
    public IReadOnlyList<string> Over { get; init; } = [];

    /// <summary>It comes over anything, closes nothing, and stays on top of whatever opens meanwhile.</summary>
    public bool Interrupts { get; init; }

    /// <summary>For how many seconds of game time it ignores the back action.</summary>
    public double HoldSeconds { get; init; }
}
