using Forgeshire.Game.World.Buildings;

namespace Forgeshire.Tools.Playthrough;

/// <summary>How long buildings' bars take to run down, learnt by watching them shrink between two looks.</summary>
internal sealed class BarClock
{
    /// <summary>Until a bar has been seen shrinking, it is taken to run as long as the quickest work period there is.</summary>
    private static readonly TimeSpan FirstGuess = TimeSpan.FromSeconds(60);

    private readonly Dictionary<ProducerBuilding, (double Fill, TimeSpan At)> _lastSeen = [];
    private readonly Dictionary<ProducerBuilding, TimeSpan> _period = [];

    /// <summary>How long a bar that shows so much still runs, as far as its earlier looks tell.</summary>
    public TimeSpan Left(ProducerBuilding building, double fill, TimeSpan now)
    {
        if (_lastSeen.TryGetValue(building, out var before) && before.Fill > fill && now > before.At)
        {
            _period[building] = (now - before.At) / (before.Fill - fill);
        }

        _lastSeen[building] = (fill, now);
        return _period.GetValueOrDefault(building, FirstGuess) * fill;
    }
}
