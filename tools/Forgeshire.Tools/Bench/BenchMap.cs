/*
 * Builds a synthetic map that holds a requested number of producers and returns a running game on
 * it. Start sizes the islands, has Chart and SymbolsAt draw each one as text, and lays those
 * charts, a legend, the visitors and the producers changed by NeverIdle over the real data files.
 * It then fills the free plots with buildings, rebuilds the map, plays two seconds and refuses the
 * result unless the asked number are producing.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Forgeshire.Tools.Bench;

/// <summary>The game's islands redrawn as a row of towns on one main road, with a street to every two rows of plots.</summary>
internal static class BenchMap
{
    /// <summary>
    /// An island is 30 cells wide: 2 of shore, the main road at x 0, plots at x 1 to 25, and 2 of
    /// shore again.
    /// </summary>
    private const int PlotsInRow = 25;
    private const int Shore = 2;
    private const int Width = Shore + 1 + PlotsInRow + Shore;

    /// <summary>
    /// Every position here has y 3 or more, beyond the top chart row at y 2, so no visitor crosses
    /// the plots, which lie below y 0.
    /// </summary>
    private const string VisitorsInTheNorth = """
        {
          "boat": { "laden": "visitors/boat-chest", "empty": "visitors/boat-empty", "speed": 1, "routes": [[[-20, 3], [5, 3]]] },
          "ship": {
            "sprite": "visitors/ship", "speed": 1,
            "berths": [{ "in": [[[9, 20], [9, 3]]], "out": [[[9, 3], [9, 20]]] }]
          },
          "dragon": { "sprite": "visitors/dragon", "at": [0, 5], "ownedTint": "#FFFFFF", "unownedTint": "#FFFFFF" },
          "octopus": { "sprite": "visitors/octopus", "at": [4, 5] }
        }
        """;

    /// <summary>A game with so many producers of all kinds at work, and their roads on top of that.</summary>
    public static HeadlessGame Start(IDataFiles files, int producers)
    {
        var islands = GameContent.Load(files).Map.Islands;
        // Every third row is a street, hence the factor 1.5. With 4 islands, 2000 producers fill
        // 20 rows, which gives 31 rows here; 10 of them are streets and 21 are left for plots.
        int rows = (int)Math.Ceiling((double)producers / (islands.Count * PlotsInRow) * 1.5) + 1;
        var texts = islands.Index().ToDictionary(island => island.Item.File, island => Chart(island.Index, rows));
        texts["map/legend.json"] = """{ "buildings": { "=": "road" } }""";
        texts["visitors.json"] = VisitorsInTheNorth;
        texts["producers.json"] = NeverIdle(files);
        var game = HeadlessGame.Start(new GameSetup(new OverlaidFiles(files, texts)));
        game.UnlockIslands();

        // Row by row across all islands, and each kind in turn.
        var kinds = game.Content.MapBuildings.Producers;
        // Runs only when the loop below asks for it. GroupBy then reads it to the end before
        // giving its first group, so the buildings placed in the loop cannot change which tiles
        // count as free.
        var plots =
            from tile in game.Content.Map.Ground
            where tile is { Key.Y: < 0, Value.TileSo.IsWater: false } && !game.Map.BuildingsTilemap.HasTile(tile.Key)
            orderby tile.Key.Y descending, tile.Key.X
            select tile.Key;
        foreach (var share in plots.Take(producers).Index().GroupBy(plot => kinds[plot.Index % kinds.Length], plot => plot.Item))
        {
            share.Key.IsUnlocked = share.Key.HasAutoWork = true;
            game.Map.LoadBuildings(share.Key, share);
        }

        game.Map.RebuildMap();
        game.Play(2);
        // The count must match exactly. With no producers asked for, no plot is taken and the sum
        // must be 0.
        return kinds.Sum(kind => kind.ProducerBuildings.Count(building => building.IsProducing)) == producers
            ? game
            : throw new InvalidOperationException("Some producers of the generated map stand idle, which would flatter it.");
    }

    /// <summary>The producer kinds without their neighbour rules, and making more than all the others can use.</summary>
    private static string NeverIdle(IDataFiles files)
    {
        using var stream = files.Open("producers.json");
        var lenient = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        var kinds = JsonNode.Parse(stream, documentOptions: lenient)!;
        foreach (var kind in kinds.AsArray())
        {
            // A producer that waits for a neighbour or runs out of input would stand idle and fail
            // the check in Start.
            kind!.AsObject().Remove("neighbours");
            kind["makes"]![0] = 1e9;
        }

        return kinds.ToJsonString();
    }

    private static string Chart(int island, int rows)
    {
        // The origin is the chart's top left cell. Island 0 starts at x -2 and island 1 at 28,
        // right after the last column of island 0 at 27, so the charts meet without gap or
        // overlap.
        var chart = new StringBuilder($"origin {island * Width - Shore} {Shore}\n");
        for (int y = Shore; y >= -1 - rows - Shore; y--)
        {
            chart.AppendJoin("", Enumerable.Range(-Shore, Width).Select(x => SymbolsAt(new Cell(x, y), rows))).Append('\n');
        }

        return chart.ToString();
    }

    /// <summary>
    /// The order of the arms matters: the sides come first, so that the road at y -1 crosses the
    /// water and joins the islands. The remainder keeps the sign in C#, so -1, -4 and -7 give -1
    /// and are streets, with two rows of plots between them.
    /// </summary>
    private static string SymbolsAt(Cell cell, int rows) => cell switch
    {
        { X: < 0 or > PlotsInRow } => cell.Y == -1 ? "~=" : "~.",
        _ when cell.Y > 0 || cell.Y < -1 - rows => "~.",
        (0, 0) => "gH",
        _ => cell.X == 0 || cell.Y % 3 == -1 ? "g=" : "g.",
    };
}
