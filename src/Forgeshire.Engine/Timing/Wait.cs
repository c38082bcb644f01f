namespace Forgeshire.Engine.Timing;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly record struct Wait
{
    private Wait(WaitKind kind, double amount = 0, object? subject = null) => (Kind, Amount, Subject) = (kind, amount, subject);

    public static Wait NextFrame => Frames(1);

    internal WaitKind Kind { get; }
    internal double Amount { get; }
    internal object? Subject { get; }

    public static Wait Frames(int count) => new(WaitKind.Frames, count);

    /// <summary>Game time, which stands still at time scale 0.</summary>
    public static Wait Seconds(double seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(double seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Tested at once and then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs another routine to its end.</summary>
    public static Wait For(IEnumerator<Wait> routine) => new(WaitKind.Routine, subject: routine);
}

/// <summary>What a wait counts or watches.</summary>
internal enum WaitKind
{
    Frames,
    Seconds,
    RealSeconds,
    Condition,
    Routine,
}
