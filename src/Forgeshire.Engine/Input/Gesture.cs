namespace Forgeshire.Engine.Input;

/// <summary>A recognised pointer action. It is over the interface when it began there.</summary>
public readonly record struct Gesture(Vector2 Position, bool IsOverUI)
{
    /// <summary>How far a drag moved since it was last reported.</summary>
    public Vector2 Delta { get; init; }

    /// <summary>Wheel notches (up is positive), or the factor by which a pinch spread.</summary>
    public float Amount { get; init; }
}
