using Forgeshire.Game.Content.Reading;
using Forgeshire.Game.Content.Rules;

namespace Forgeshire.Tools.Checking;

/// <summary>Reports what would stop the game's start, and what is too slow or too harmless to look for at every start.</summary>
internal sealed class CheckCommand() : ToolCommand("check", "Report every problem of the data.")
{
    public static IReadOnlyList<string> ProblemsOf(IDataFiles files)
    {
        var data = new DataReader(files);
        try
        {
            var content = new GameContent(data);
            var code = new GameCode();
            var entries = DataRules.Check(data, content);
            CheckBlockCounts(data, content);
            StraitCheck.Run(data.Problems, content, entries);
            TextCheck.Run(data, content.Languages, code);
            SpriteCheck.Run(data, code);
            FlowCheck.Run(data, code);
        }
        catch (BadDataException)
        {
            // A whole list is missing, so there is nothing to read on with. The reason is among the problems.
        }

        return data.Problems.Lines;
    }

    protected override bool Run(ParseResult arguments, IDataFiles files)
    {
        var problems = ProblemsOf(files);
        foreach (string problem in problems)
        {
            Console.WriteLine(problem);
        }

        AnsiConsole.MarkupLine(problems.Count == 0 ? "[green]The data is sound.[/]" : $"[red]Problems: {problems.Count}[/]");
        return problems.Count == 0;
    }

    private static void CheckBlockCounts(DataReader data, GameContent content)
    {
        foreach (var (island, entry) in content.Map.Islands.Zip(data["islands.json"].Items))
        {
            int land = island.Outline.Cells()
                .Count(cell => content.Map.Ground.GetValueOrDefault(cell) is { TileSo.IsWater: false });
            entry["blocks"].Require(land == 0 || land == island.Area.BlocksCount, $"write {land}, or run `map --write-blocks`");
        }
    }
}
