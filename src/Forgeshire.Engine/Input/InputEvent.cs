namespace Forgeshire.Engine.Input;

/// <summary>One thing that the player did, at a screen position.</summary>
/// <param name="Amount">Wheel notches (up is positive), or a pinch factor.</param>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, float Amount = 0);

/// <summary>The raw input that a host reports.</summary>
public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,

    /// <summary>The press ends without a tap: a second finger came down, or the window lost the pointer.</summary>
    PointerCancel,
    Wheel,
    Pinch,
    Back,
}
