/*
 * Runs the chosen benches one after another, printing each measurement with its verdict, and
 * succeeds if no goal was missed. The table of benches drives everything: the names that --only
 * accepts, the order of the runs, and what each one needs. A bench that lacks its save or a
 * display is skipped, which doesn't count as a miss.
 */
using Forgeshire.Desktop.Display;
using Forgeshire.Desktop.Launch;

namespace Forgeshire.Tools.Bench;

/// <summary>Measures the game against its speed goals.</summary>
internal sealed class BenchCommand : ToolCommand
{
    /// <summary>
    /// Each entry sets either OnData or OnSave, and Run relies on that. The order here is the order
    /// of running, whatever the order of the --only options.
    /// </summary>
    private static readonly Bench[] Benches =
    [
        new("world", files => WorldBench.TickAndRebuild(files).Concat(WorldBench.DayAway(files))),
        new("ticks", WorldBench.TicksInAnHour),
        new("frames", OnSave: FrameBench.Run),
        new("earnings", OnSave: FrameBench.Earnings),
        new("day", OnSave: LongDayBench.Run),
        new("drawing", OnSave: DrawingBench.Run, NeedsWindow: true),
        new("pace", OnSave: PaceBench.Run, NeedsWindow: true),
        new("launch", OnSave: LaunchBench.Run, NeedsWindow: true),
    ];

    private readonly Option<DirectoryInfo> _save = new("--save")
    {
        Description = "The folder of a late save, such as the last one that playthrough keeps.",
        HelpName = "DIR",
    };

    private readonly Option<string[]> _only = new("--only") { Description = "Run just this bench; may be repeated." };

    public BenchCommand() : base("bench", "Measure the game's speed against its goals. Some benches open a window.")
    {
        Add(_save.AcceptExistingOnly());
        Add(_only.AcceptOnlyFromAmong([.. Benches.Select(bench => bench.Name)]));
    }

    protected override bool Run(ParseResult arguments, IDataFiles files)
    {
        var save = arguments.GetValue(_save) is { } folder ? new LateSave(folder.FullName, files) : null;
        string[] only = arguments.GetValue(_only) ?? [];
        bool allMet = true;
        foreach (var bench in Benches.Where(bench => only is [] || only.Contains(bench.Name)))
        {
            // A missing save is reported first, and the display is probed only for a bench that
            // needs a window.
            string? lacking = bench.OnSave is not null && save is null ? "a save (--save)"
                : bench.NeedsWindow && !HasDisplay() ? "a display"
                : null;
            Console.WriteLine($"{bench.Name}{(bench.NeedsWindow ? ", in a window" : "")}");
            if (lacking is not null)
            {
                AnsiConsole.MarkupLine($"  [yellow]skipped[/] for want of {lacking}");
                continue;
            }

            // OnSave is reached only when OnData is null, and the check above has then made sure
            // of a save.
            foreach (var measurement in bench.OnData?.Invoke(files) ?? bench.OnSave!(save!))
            {
                allMet &= measurement.IsMet;
                AnsiConsole.Markup(measurement.IsMet ? "  [green]ok[/]   " : "  [red]MISS[/] ");
                // Written without markup, so that square brackets in a measurement aren't parsed
                // as tags. It completes the line that the verdict began.
                Console.WriteLine(measurement);
            }
        }

        return allMet;
    }

    /// <summary>
    /// Finds out by starting the video system and disposing of it at once. Only a LaunchException
    /// means that there is no display; other exceptions reach the caller.
    /// </summary>
    private static bool HasDisplay()
    {
        try
        {
            new VideoSystem().Dispose();
            return true;
        }
        catch (LaunchException)
        {
            return false;
        }
    }

    /// <summary>Goals that are measured together, either on a generated map or on the save.</summary>
    private sealed record Bench(
        string Name,
        Func<IDataFiles, IEnumerable<Measurement>>? OnData = null,
        Func<LateSave, IEnumerable<Measurement>>? OnSave = null,
        bool NeedsWindow = false);
}
