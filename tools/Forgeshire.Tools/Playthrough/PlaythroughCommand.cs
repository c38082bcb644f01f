/*
 * Plays one headless game for each pair of player and seed, several at once, and measures each
 * against the pace wanted of that player. Run turns the options into a list of games, and Play
 * takes each through a campaign whose diary then yields the rows of a pace table. The games share
 * no results: each writes to its own index in two arrays, one for rows and one for breakdowns.
 * Once all have ended, Summary folds the rows into one table per player, and Run returns whether
 * every row of every game held.
 */
using System.CommandLine.Parsing;
using System.Diagnostics;
using Forgeshire.Game.Content.Reading;
using Forgeshire.Tools.Shots;

namespace Forgeshire.Tools.Playthrough;

/// <summary>Has bots play from the first turbine to the last quest, and fails when the game misses its pace.</summary>
internal sealed class PlaythroughCommand : ToolCommand
{
    private readonly Option<int[]> _seeds = new("--seeds")
    {
        Description = "The seeds to play, such as 7, 1-30 or 1-4,9. Each varies the game's luck and the bots' habits.",
        HelpName = "LIST",
        DefaultValueFactory = _ => [1],
        CustomParser = ParseSeeds,
    };

    /// <summary>
    /// Left out, this takes every value of the enum, so a single seed still means one game per
    /// player.
    /// </summary>
    private readonly Option<Player[]> _players = new("--player")
    {
        Description = "Who plays each seed: Diligent, Casual, or both when left out.",
        HelpName = "WHO",
        DefaultValueFactory = _ => Enum.GetValues<Player>(),
    };

    // No default value: the help would print a vector's own notation for it, and the description says it better.
    private readonly Option<Vector2?> _size = new("--size")
    {
        Description = "The window the bots play in, which is all they see of the map. 1280x800 if left out.",
        HelpName = "WxH",
        CustomParser = given => ShotsCommand.ParseSize(given.Tokens[0].Value, given),
    };

    /// <summary>
    /// The halving is integer division, which gives 0 on a single core; the floor of 1 keeps a game
    /// running there.
    /// </summary>
    private readonly Option<int> _parallel = new("--parallel")
    {
        Description = "How many games to play at once, each on a core of its own. Half the cores if left out.",
        HelpName = "N",
        DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2),
    };

    private readonly Option<DirectoryInfo> _saveTo = new("--save-to")
    {
        Description = "Keeps a folder for the game's --data-dir for each island reached: DIR/1, DIR/2 and so on. One game only.",
        HelpName = "DIR",
    };

    public PlaythroughCommand() : base(
        "playthrough",
        "Let bots play the whole game, and check its pace. They tap and read only what their window shows, build only where "
        + "they have looked, buy by pressing the menus' buttons at the prices these show with what the top bar shows in hand, "
        + "weigh the economy by what the currency and building panels show, move the map only by dragging it and turning the "
        + "wheel, drag lists, panels and the top bar a screenful at a time to what lies out of sight, read nothing that a "
        + "panel covers, and pay a player's time for each action: at least 0.5 s to aim and click on the map or to see a word "
        + "or two, 1 s to close a panel or drag, 3 s to press a menu's button (they play in frames of a second, and wait for "
        + "the menu to settle first), 0.25 s a notch of the wheel, 2 s to read a popup and 4 s a reward, and 3 s to find "
        + "something new in a menu and 1 s to find it again, each up to half as long again.")
    {
        Add(_seeds);
        Add(_players);
        Add(_size);
        Add(_parallel);
        Add(_saveTo);
    }

    /// <summary>
    /// False when the options clash, when a game broke down or when any row missed its pace.
    /// </summary>
    protected override bool Run(ParseResult arguments, IDataFiles files)
    {
        // Distinct makes overlapping lists such as 1-4,3 play each seed once. A game's place in
        // this list is its key in the arrays below.
        var games = (from player in arguments.GetRequiredValue(_players).Distinct()
                     from seed in arguments.GetRequiredValue(_seeds).Distinct()
                     select new Game(player, seed)).ToList();
        var folder = arguments.GetValue(_saveTo);
        // Games would write to the same numbered folders, so this is refused before any starts. As
        // both players are the default, one seed alone is not enough: the player must be named
        // too.
        if (folder is not null && games.Count > 1)
        {
            Console.Error.WriteLine("--save-to keeps the saves of one game: give one seed and one player.");
            return false;
        }

        var size = arguments.GetValue(_size) ?? new Vector2(1280, 800);
        // ParallelOptions throws on 0 and takes -1 as no limit, so anything below 1 becomes one
        // game at a time.
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, arguments.GetValue(_parallel)) };
        // Each iteration touches only its own index, so no lock is needed. A game that breaks down
        // leaves its rows null and its message set, which is how the two are told apart below.
        var results = new PaceTable.Row[games.Count][];
        var breakdowns = new string?[games.Count];
        // Bad data is not caught inside, since it is no fault of one game: it ends the loop and
        // leaves Run wrapped in an AggregateException.
        Parallel.For(0, games.Count, parallel, index =>
        {
            var timer = Stopwatch.StartNew();
            try
            {
                (results[index], var diary) = Play(files, games[index], size, games.Count == 1 ? Console.Out : TextWriter.Null, folder);
                // The diary holds this moment only once no quest is left, so a game that stopped
                // short tells the quest it was at.
                string last = diary.LastQuestClaimed?.ToString() ?? $"never, stopped at {diary.QuestReached}";
                string missed = string.Join("; ", results[index].Where(row => !row.Holds).Select(row => $"{row.Moment} {row.Measured}"));
                Console.WriteLine(
                    $"{games[index]}: last quest {last}, {diary.CratesTapped} crates tapped, played in {timer.Elapsed.TotalSeconds:0} s"
                    + (missed.Length > 0 ? $", missed {missed}" : ""));
            }
            catch (Exception error) when (error is not BadDataException)
            {
                // One game that breaks down is a miss of its own: the others still make their table.
                breakdowns[index] = error.Message;
                Console.WriteLine($"{games[index]} broke down: {error}");
            }
        });

        // A log has no width of its own, and the table is wider than a terminal's eighty columns.
        if (Console.IsOutputRedirected)
        {
            AnsiConsole.Profile.Width = 160;
        }

        bool holds = true;
        foreach (var player in games.Select(game => game.Player).Distinct())
        {
            // Index comes before Where, so each game keeps its place in the whole list, by which
            // its results are found.
            var played = games.Index().Where(game => game.Item.Player == player).ToList();
            var finished = played.Where(game => results[game.Index] is not null).Select(game => (game.Item.Seed, results[game.Index]));
            var broken = played.Where(game => breakdowns[game.Index] is not null).Select(game => game.Item.Seed).ToList();
            AnsiConsole.Write(Summary(player, played.Count, [.. finished], broken));
            // The count is tested first because a broken game has null rows, on which All would
            // throw.
            holds &= broken.Count == 0 && played.All(game => results[game.Index].All(row => row.Holds));
        }

        return holds;
    }

    private static (PaceTable.Row[], Diary) Play(
        IDataFiles files, Game game, Vector2 size, TextWriter progress, DirectoryInfo? folder)
    {
        // The diary takes its start time and first quest when it is made, so it must exist before
        // the campaign plays.
        var played = HeadlessGame.Start(new GameSetup(files) { Seed = game.Seed, ScreenSize = size, Tutorial = true });
        var diary = new Diary(played, progress);
        var saves = folder is null ? null : new SaveShelf(played, folder);
        new Campaign(played, game.Player, diary, saves).Play();
        return ([.. new PaceTable(played.Content, diary, game.Player).Rows()], diary);
    }

    /// <summary>For each row, what the seeds measured from least to most, and what each seed that missed it measured.</summary>
    private static Table Summary(Player player, int count, List<(int Seed, PaceTable.Row[] Rows)> games, List<int> broken)
    {
        var table = new Table { Title = new TableTitle($"{player} player, {count} seed(s)") }
            .AddColumns("moment", "what it measures", "wanted", "measured", "missed on seeds");
        table.AddRow(
            "whole game", "played to the end without breaking down", "every seed", $"{games.Count} of {count}",
            broken.Count == 0 ? "[green]none[/]" : $"[red]{string.Join(", ", broken)}[/]");
        // When every game broke down, the default tuple has null rows and only the line above is
        // shown. Rows are matched by index, so each game of a player must list the same moments in
        // the same order.
        foreach (var (index, first) in games.FirstOrDefault().Rows?.Index() ?? [])
        {
            var rows = games.Select(game => (game.Seed, Row: game.Rows[index])).ToList();
            // Least and most go by Rank, as Measured is only text to show.
            var (least, most) = (rows.MinBy(one => one.Row.Rank).Row, rows.MaxBy(one => one.Row.Rank).Row);
            string measured = least.Measured == most.Measured ? least.Measured : $"{least.Measured} … {most.Measured}";
            var missed = rows.Where(one => !one.Row.Holds).OrderBy(one => one.Seed).Select(one => $"{one.Seed} ({one.Row.Measured})");
            string misses = string.Join(", ", missed);
            table.AddRow(
                first.Moment, first.Measures, first.Wanted, measured.EscapeMarkup(),
                misses.Length == 0 ? "[green]none[/]" : $"[red]{misses.EscapeMarkup()}[/]");
        }

        return table;
    }

    private static int[] ParseSeeds(ArgumentResult given)
    {
        List<int> seeds = [];
        foreach (string part in given.Tokens.SelectMany(token => token.Value.Split(',')))
        {
            // "1-4" splits in two and gives 1, 2, 3, 4. "-5" splits into an empty text and 5,
            // fails here and is read below as the single seed -5. "4-1" fails both ways and is an
            // error.
            if (part.Split('-') is [var from, var to] && int.TryParse(from, out int first) && int.TryParse(to, out int last)
                && first <= last)
            {
                seeds.AddRange(Enumerable.Range(first, last - first + 1));
            }
            else if (int.TryParse(part, out int seed))
            {
                seeds.Add(seed);
            }
            else
            {
                // The loop goes on after an error, so all bad parts are told at once; an empty
                // part, as in "1,,2", is one.
                given.AddError($"\"{part}\" is no seed: write a number, or a range such as 1-30.");
            }
        }

        return [.. seeds];
    }

    private sealed record Game(Player Player, int Seed)
    {
        public override string ToString() => $"{Player} player, seed {Seed}";
    }
}
