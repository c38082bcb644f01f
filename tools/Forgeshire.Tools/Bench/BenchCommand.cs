using Forgeshire.Engine.Storage;

namespace Forgeshire.Tools.Bench;

/// <summary>Measures the game against its speed goals.</summary>
internal sealed class BenchCommand() : ToolCommand("bench", "Measure the game's speed on a generated map, against its goals.")
{
    private static readonly Func<IDataFiles, IEnumerable<Measurement>>[] Benches =
    [
        WorldBench.TickAndRebuild,
        WorldBench.DayAway,
        WorldBench.TicksInAnHour,
    ];

    protected override bool Run(ParseResult arguments, IDataFiles files)
    {
        bool allMet = true;
        foreach (var (name, value, goal, unit) in Benches.SelectMany(bench => bench(files)))
        {
            bool isMet = value <= goal;
            allMet &= isMet;
            AnsiConsole.Markup(isMet ? "[green]ok[/]   " : "[red]MISS[/] ");
            Console.WriteLine($"{name,-48}{value,9:0.###} {unit,-7} at most {goal}");
        }

        return allMet;
    }
}
