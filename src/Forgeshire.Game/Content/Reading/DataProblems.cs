using System.Collections.Concurrent;

namespace Forgeshire.Game.Content.Reading;

/// <summary>Collects everything that is wrong with the data, so that it can be reported at once.</summary>
public sealed class DataProblems
{
    private readonly ConcurrentQueue<string> _lines = [];

    public IReadOnlyList<string> Lines => [.. _lines];

    public void Add(string file, string field, string fix) =>
        _lines.Enqueue($"data/{file}: {(field == "" ? "" : field + ": ")}{fix}");

    public void ThrowIfAny()
    {
        if (!_lines.IsEmpty)
        {
            throw new BadDataException(Lines);
        }
    }
}
