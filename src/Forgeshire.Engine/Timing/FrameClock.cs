namespace Forgeshire.Engine.Timing;

/// <summary>The engine's two clocks, in seconds since the game started: scaled game time and real time.</summary>
public sealed class FrameClock
{
    /// <summary>How fast game time runs; at 0 it stands still.</summary>
    public double Scale { get; set; } = 1;

    public long Frame { get; private set; }
    public double Now { get; private set; }
    public double Delta { get; private set; }
    public double RealNow { get; private set; }
    public double RealDelta { get; private set; }

    internal void Advance(double seconds)
    {
        Frame++;
        RealDelta = seconds;
        RealNow += seconds;
        Delta = seconds * Scale;
        Now += Delta;
    }
}
