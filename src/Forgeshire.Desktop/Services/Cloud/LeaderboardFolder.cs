using System.Globalization;
using System.Text;
using System.Text.Json;
using Forgeshire.Desktop.Storage;
using Forgeshire.Game.Services.Cloud;

namespace Forgeshire.Desktop.Services;

/// <summary>A leaderboard as a folder with one small file for each player, so that no two machines write the same one.</summary>
internal sealed class LeaderboardFolder(CloudAccount account, string leaderboard)
{
    private const int LargestFile = 4096;
    private const int MostPlayers = 1000;
    private const int LongestName = 20;

    private readonly string _folder = Path.Combine(account.Folder, leaderboard);

    private string OwnFile => Path.Combine(_folder, $"{account.PlayerId}.json");

    public void Report(long score)
    {
        Directory.CreateDirectory(_folder);
        if (Read(OwnFile) is not { } best || best.Score < score)
        {
            byte[] json = JsonSerializer.SerializeToUtf8Bytes(new Entry(account.PlayerName, score), JsonSerializerOptions.Web);
            new SharedFile(OwnFile, LargestFile).Replace(json, keepPrevious: false);
        }
    }

    public IReadOnlyList<Ranking> ReadAll() => Directory.Exists(_folder)
        ? [.. Directory.EnumerateFiles(_folder, "*.json").Take(MostPlayers).Select(Read).OfType<Ranking>()]
        : [];

    /// <summary>One short line, without anything that could turn or hide the text around it.</summary>
    private static string Printable(string name)
    {
        string line = string.Concat(name.EnumerateRunes().Where(IsPrintable).Take(LongestName)).Trim();
        return line == "" ? "?" : line;
    }

    private static bool IsPrintable(Rune letter) => Rune.GetUnicodeCategory(letter) is not (
        UnicodeCategory.Control or UnicodeCategory.Format
        or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);

    private Ranking? Read(string path)
    {
        try
        {
            var entry = JsonSerializer.Deserialize<Entry>(new SharedFile(path, LargestFile).Read(), JsonSerializerOptions.Web);
            return entry is { Name: { } name, Score: >= 0 and <= Ranking.HighestScore }
                ? new Ranking(Printable(name), entry.Score, IsLocalPlayer: path == OwnFile)
                : null;
        }
        catch (Exception error) when (error is JsonException || error.IsDiskError())
        {
            // One player's broken file is no reason to hide the others.
            return null;
        }
    }

    private sealed record Entry(string? Name, long Score);
}
