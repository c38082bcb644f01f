using System.Text;
using Forgeshire.Engine.Storage;
using Forgeshire.Engine.Tiles;
using Forgeshire.Game.Content;
using Forgeshire.Headless;

namespace Forgeshire.Tools.Bench;

/// <summary>The game's islands redrawn as a row of towns on one main road, with a street to every two rows of plots.</summary>
internal static class BenchMap
{
    private const int PlotsInRow = 25;
    private const int Shore = 2;
    private const int Width = Shore + 1 + PlotsInRow + Shore;

    /// <summary>A game with so many managed producers of all kinds, and their roads on top of that.</summary>
    public static HeadlessGame Start(IDataFiles files, int producers)
    {
        var islands = GameContent.Load(files).Map.Islands;
        int rows = (int)Math.Ceiling((double)producers / (islands.Count * PlotsInRow) * 1.5) + 1;
        var charts = islands.Index().ToDictionary(island => island.Item.File, island => Chart(island.Index, rows));
        charts["map/legend.json"] = """{ "buildings": { "=": "road" } }""";
        var game = HeadlessGame.Start(new GameSetup(new OverlaidFiles(files, charts)));
        game.UnlockIslands();

        // Row by row across all islands, and each kind in turn.
        var kinds = game.Content.MapBuildings.Producers;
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
        return game;
    }

    private static string Chart(int island, int rows)
    {
        var chart = new StringBuilder($"origin {island * Width - Shore} {Shore}\n");
        for (int y = Shore; y >= -1 - rows - Shore; y--)
        {
            chart.AppendJoin("", Enumerable.Range(-Shore, Width).Select(x => SymbolsAt(new Cell(x, y), rows))).Append('\n');
        }

        return chart.ToString();
    }

    private static string SymbolsAt(Cell cell, int rows) => cell switch
    {
        { X: < 0 or > PlotsInRow } => cell.Y == -1 ? "~=" : "~.",
        _ when cell.Y > 0 || cell.Y < -1 - rows => "~.",
        (0, 0) => "gH",
        _ => cell.X == 0 || cell.Y % 3 == -1 ? "g=" : "g.",
    };
}
