namespace Forgeshire.Engine;

/// <summary>
/// Marks what the game keeps although no code calls it: a development command, a handler bound to a control by hand,
/// an operation of a set that the rest of the set's users call. Anything else that nothing uses is removed.
/// </summary>
[AttributeUsage(AttributeTargets.All & ~AttributeTargets.Assembly & ~AttributeTargets.Module, Inherited = false)]
public sealed class KeptUncalledAttribute(string reason) : Attribute
{
    /// <summary>Why the game keeps it.</summary>
    public string Reason { get; } = reason;
}
