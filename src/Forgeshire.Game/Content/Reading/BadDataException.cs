namespace Forgeshire.Game.Content.Reading;

/// <summary>The game's data cannot be used; each problem names its file, its field and what to fix.</summary>
public sealed class BadDataException(IReadOnlyList<string> problems) : Exception(string.Join('\n', problems))
{
    public IReadOnlyList<string> Problems => problems;
}
