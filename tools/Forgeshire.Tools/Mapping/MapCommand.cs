/*
 * Recounts the blocks of each island in a headless game and prints them beside the stored counts,
 * then on request writes them to islands.json and saves a picture of the map. CountBlocks runs
 * first, since the writing needs its result. WithBlocks edits the text instead of parsing it, and
 * matches counts to fields by position alone, so the file must list the islands in the map's
 * order, each with its blocks field.
 */
using System.Text.RegularExpressions;
using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Tools.Mapping;

/// <summary>Counts the islands' blocks, and draws the whole map with or without its fog.</summary>
internal sealed partial class MapCommand : ToolCommand
{
    private readonly Option<bool> _writeBlocks = new("--write-blocks")
    {
        Description = "Write the counts to islands.json in the --data folder.",
    };

    private readonly Option<FileInfo> _png = new("--png") { Description = "Draw the whole map here.", HelpName = "FILE" };

    /// <summary>
    /// Only read when a picture is asked for. Left out, it is the first value of the enum, None.
    /// </summary>
    private readonly Option<MapPicture.Fog> _fog = new("--fog")
    {
        Description = "The picture's fog: none, as in a new game, or laid afresh over the whole world with its shadow.",
    };

    public MapCommand() : base("map", "Count the islands' blocks and draw the map.")
    {
        Add(_writeBlocks);
        Add(_png);
        Add(_fog);
    }

    // A comment is matched first, so that a count in one is left alone.
    [GeneratedRegex("""//.*|/\*[\s\S]*?\*/|(?<field>"blocks"\s*:\s*)[-+\d.eE]+""")]
    private static partial Regex BlocksField { get; }

    /// <summary>The text of islands.json with new counts, and its layout and comments as they were.</summary>
    public static string WithBlocks(string islands, IEnumerable<int> counts)
    {
        // Counts are used up in the order of the fields: with 12 and 30, the first field gets 12
        // and the second 30. A comment has no "field" group and goes back unchanged. A field too
        // many makes Dequeue throw, which in Run happens before the file is written.
        Queue<int> left = new(counts);
        return BlocksField.Replace(islands, match =>
            match.Groups["field"] is { Success: true } field ? field.Value + left.Dequeue() : match.Value);
    }

    protected override bool Run(ParseResult arguments, IDataFiles files)
    {
        var game = HeadlessGame.Start(new GameSetup(files));
        var counts = CountBlocks(game);
        if (arguments.GetValue(_writeBlocks))
        {
            // Without a folder only the build's copy of the data could be changed.
            if (GivenFolder(arguments) is not { } folder)
            {
                // Ends the command before any picture is drawn, though the table has been printed
                // by then.
                Console.Error.WriteLine("--write-blocks needs the folder to write to, as in --data data.");
                return false;
            }

            string path = Path.Combine(folder, "islands.json");
            File.WriteAllText(path, WithBlocks(File.ReadAllText(path), counts));
            Console.WriteLine($"Wrote {path}");
        }

        if (arguments.GetValue(_png) is { } png)
        {
            MapPicture.Save(game, arguments.GetValue(_fog), png.FullName);
            Console.WriteLine($"Wrote {png.FullName}");
        }

        return true;
    }

    private static List<int> CountBlocks(HeadlessGame game)
    {
        var table = new Table().AddColumns("Island", "Outline", "Blocks", "In islands.json");
        foreach (var island in game.Content.Map.Islands)
        {
            // Kept before CountBlocks runs, because BlocksCount is read again afterwards as the
            // new count.
            int stored = island.Area.BlocksCount;
            // Single throws unless exactly one active area belongs to the island.
            game.Context.Get<ActiveAreaSO>().Areas.Single(area => area.AreaSO == island.Area).CountBlocks();
            // The outline's Max is taken as one past the last cell, so a Max of 10, 8 is shown as
            // 9, 7. A stored count that differs is marked red.
            table.AddRow(
                Markup.Escape(island.Area.AreaName),
                $"{island.Outline.Min} to {island.Outline.Max.Offset(-1, -1)}",
                $"{island.Area.BlocksCount}",
                stored == island.Area.BlocksCount ? $"{stored}" : $"[red]{stored}, stale[/]");
        }

        AnsiConsole.Write(table);
        return [.. game.Content.Map.Islands.Select(island => island.Area.BlocksCount)];
    }
}
