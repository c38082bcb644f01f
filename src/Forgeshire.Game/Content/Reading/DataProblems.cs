namespace Forgeshire.Game.Content.Reading;

/// <summary>Collects everything that is wrong with the data, so that it can be reported at once.</summary>
public sealed class DataProblems
{
    private readonly List<string> _lines = [];

    public IReadOnlyList<string> Lines => _lines;

    public void Add(string file, string field, string fix) =>
        _lines.Add($"data/{file}: {(field == "" ? "" : field + ": ")}{fix}");

    public void ThrowIfAny()
    {
        if (_lines.Count > 0)
        {
            throw new BadDataException(_lines);
        }
    }
}
