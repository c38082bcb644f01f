/*
 * Plays one random game per seed and turns the outcomes into the command's success or failure. The
 * seed settles a game's setup and starting point, then a Monkey plays until its moves run out or a
 * MonkeyException ends it. A broken game is reported on the error stream and the next seed still
 * gets its turn. The monkeys' tallies are summed into one table, printed after the last game.
 */
using System.Text.Json;
using Progress = Forgeshire.Tools.Shots.Progress;

namespace Forgeshire.Tools.Mischief;

/// <summary>Sets monkeys on one game after another, and fails when any of them breaks something.</summary>
internal sealed class MonkeyCommand : ToolCommand
{
    private const int MovesPerGame = 5000;

    private readonly Option<int> _games = new("--games")
    {
        Description = $"How many games get {MovesPerGame} moves each.",
        HelpName = "N",
        DefaultValueFactory = _ => 200,
    };

    private readonly Option<int> _seed = new("--seed")
    {
        Description = "The first game's seed; each game after it takes the next. A seed always plays the same way.",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<DirectoryInfo> _saves = new("--saves")
    {
        Description = "What playthrough --save-to kept: every fourth game starts from one of those saves.",
        HelpName = "DIR",
    };

    public MonkeyCommand() : base("monkey", "Play at random, and check that nothing breaks.")
    {
        Add(_games);
        Add(_seed);
        Add(_saves.AcceptExistingOnly());
    }

    protected override bool Run(ParseResult arguments, IDataFiles files)
    {
        // Sorted, because the file system promises no order and a seed picks its save by index.
        string[] saves = arguments.GetValue(_saves) is { } folder
            ? [.. Directory.GetFiles(folder.FullName, "preferences.json", SearchOption.AllDirectories).Order()]
            : [];
        int broken = 0;
        Dictionary<string, int> tally = [];
        foreach (int seed in Enumerable.Range(arguments.GetValue(_seed), arguments.GetValue(_games)))
        {
            var setup = new GameSetup(files) { Seed = seed, Tutorial = seed % 3 > 0 };
            // With saves, seed 7 has 7 % 4 == 3 and loads index 7 / 4 = 1, wrapped to the number
            // of saves. Without them it starts at (Progress)(3 % 3), the same as seed 4.
            var monkey = seed % 4 == 3 && saves.Length > 0
                ? new Monkey(setup with { Disk = ReadStore(saves[seed / 4 % saves.Length]) }, Progress.New)
                : new Monkey(setup, (Progress)(seed % 4 % 3));
            try
            {
                monkey.Play(MovesPerGame);
            }
            catch (MonkeyException error)
            {
                broken++;
                Console.Error.WriteLine($"{error.Message}\n{error.InnerException}\n");
            }

            // Outside the try, so the moves of a broken game count too.
            foreach (var (what, times) in monkey.Tally)
            {
                tally[what] = tally.GetValueOrDefault(what) + times;
            }
        }

        foreach (var (what, times) in tally.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            Console.WriteLine($"{times,9} {what}");
        }

        Console.WriteLine($"Games broken: {broken}.");
        return broken == 0;
    }

    /// <summary>
    /// Numbers become doubles and everything else its text, so a JSON true turns into "True".
    /// </summary>
    private static Dictionary<string, object> ReadStore(string path) =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path))!.ToDictionary(
            entry => entry.Key,
            entry => entry.Value.ValueKind == JsonValueKind.Number ? entry.Value.GetDouble() : (object)$"{entry.Value}");
}
