using Forgeshire.Game.World.Buildings;

namespace Forgeshire.Tools.Playthrough;

/// <summary>How long buildings' bars take to run down, learnt by watching them shrink.</summary>
/// <remarks>
/// The eye tells a bar's fill only in steps, so the pace is taken from the first look since the bar was last full, once it
/// has fallen by a few steps: the longer it has been watched, the less a step matters. An empty bar tells nothing of its
/// pace, for it may have stood empty for any time.
/// </remarks>
internal sealed class BarClock
{
    /// <summary>Until a bar has been seen shrinking, it is taken to run as long as the quickest work period there is.</summary>
    private static readonly TimeSpan FirstGuess = TimeSpan.FromSeconds(60);

    /// <summary>About three steps of a twentieth: the first and the last look may each be half a step out.</summary>
    private const double LeastFall = 0.14;

    private readonly Dictionary<ProducerBuilding, (double Fill, TimeSpan At)> _firstSeen = [];
    private readonly Dictionary<ProducerBuilding, double> _lastFill = [];
    private readonly Dictionary<ProducerBuilding, TimeSpan> _period = [];

    /// <summary>How long a bar that shows so much still runs, as far as its earlier looks tell.</summary>
    public TimeSpan Left(ProducerBuilding building, double fill, TimeSpan now)
    {
        // A bar fuller than at the last look has begun a new period.
        if (!_lastFill.TryGetValue(building, out double last) || fill > last)
        {
            _firstSeen[building] = (fill, now);
        }

        var first = _firstSeen[building];
        if (fill > 0 && first.Fill - fill >= LeastFall && now > first.At)
        {
            _period[building] = (now - first.At) / (first.Fill - fill);
        }

        _lastFill[building] = fill;
        return _period.GetValueOrDefault(building, FirstGuess) * fill;
    }
}
