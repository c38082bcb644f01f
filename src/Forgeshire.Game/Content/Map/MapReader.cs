/*
 * Turns the legend and one text file per island into a MapLayout. Read keeps a fixed order: the
 * legend fills the symbol tables, ReadIsland parses each chart and hands its cells to Place, and
 * Flood fills what is left with sea. The steps share the reader's dictionaries and lists. Mistakes
 * in an island's file are noted as problems and reading goes on, but a map without islands throws.
 */
using Forgeshire.Game.Content.Economy;
using Forgeshire.Game.Content.Reading;
using Forgeshire.Game.World.Terrain;

namespace Forgeshire.Game.Content.Map;

/// <summary>Puts the map together from the islands' text files, by the symbols of map/legend.json.</summary>
public sealed class MapReader
{
    /// <summary>Cells of open sea around the islands.</summary>
    private const int Margin = 8;

    /// <summary>The sea between islands is laid cell by cell, so a slip in an origin must not make it vast.</summary>
    private const int FarthestOrigin = 500;

    private readonly DataReader _data;
    private readonly GroundContent _grounds;
    private readonly Dictionary<string, BuildingSO> _buildingSymbols = [];
    private readonly Dictionary<string, BonusObjectSO> _scenerySymbols = [];
    private readonly Dictionary<Cell, MapRuleTile> _ground = [];
    private readonly List<(Cell, BuildingSO)> _buildings = [];
    private readonly List<(Cell, BonusObjectSO)> _scenery = [];

    private MapReader(DataReader data, GroundContent grounds) => (_data, _grounds) = (data, grounds);

    public static MapLayout Read(
        DataReader data, CurrencyContent currencies, GroundContent grounds, BuildingContent buildings, IslandContent islands)
    {
        var reader = new MapReader(data, grounds);
        data.Read("map/legend.json", root => reader.ReadLegend(root, currencies, buildings));
        List<IslandLayout> layouts = [];
        foreach (var chart in islands.Charts)
        {
            // LastOrDefault runs before Add, so it gives the area of the island before this one,
            // and null for the first. An island that can't be read still gets a layout, with
            // default bounds.
            layouts.Add(new IslandLayout(chart.Area, layouts.LastOrDefault()?.Area, reader.ReadIsland(chart), chart.File));
        }

        var map = layouts.Count > 0
            ? new MapLayout(reader._ground, layouts, reader._buildings, reader._scenery)
            : throw new BadDataException(data.Problems.Lines);
        // Must follow the islands: Place refuses a cell that already has ground, so sea laid
        // earlier would make island cells look taken.
        reader.Flood(map.Extent.Inflate(Margin));
        return map;
    }

    private MapReader ReadLegend(DataNode root, CurrencyContent currencies, BuildingContent buildings)
    {
        foreach (var (symbol, node) in root["buildings"].Fields)
        {
            _buildingSymbols[symbol] = buildings.Kinds[node];
        }

        foreach (var (symbol, node) in root["scenery"].Fields)
        {
            _scenerySymbols[symbol] = new BonusObjectSO
            {
                Icon = node["sprite"].Sprite(),
                ExtraValueOfCurrency = currencies.Cost(node["value"]),
                TimerStartValue = (float)node["seconds"].Positive(),
            };
        }

        return this;
    }

    private CellBounds ReadIsland(IslandContent.Chart chart)
    {
        var lines = Lines(chart.File);
        // Blank lines and comments are gone by now, so this asks for the origin and at least one
        // row, which rows[0] below relies on. A missing file has no lines and ends here too.
        if (lines is not [var first, _, ..]
            || first.Text.Split(' ') is not ["origin", var left, var top]
            || !int.TryParse(left, out int x) || !int.TryParse(top, out int y))
        {
            _data.Problems.Add(chart.File, "", "write a file that has the line \"origin X Y\" and then rows of cells");
            return default;
        }

        // Widened to long because Math.Abs throws on int.MinValue, which int.TryParse accepts.
        if (Math.Max(Math.Abs((long)x), Math.Abs((long)y)) > FarthestOrigin)
        {
            _data.Problems.Add(chart.File, $"line {first.Number}", $"keep the origin within {FarthestOrigin} cells of 0 0");
            return default;
        }

        var tiles = new Dictionary<char, MapRuleTile>
        {
            ['~'] = _grounds.Sea,
            ['-'] = _grounds.Shallows,
            ['s'] = new(_grounds[GroundKind.Sand]) { Soil = chart.Soil },
            ['g'] = new(_grounds[GroundKind.Grass])
            {
                Soil = chart.Soil,
                Rule = Meadow.FlowersOn,
                OccupiedSprite = Meadow.Trodden,
            },
            ['r'] = new(_grounds[GroundKind.Rock]) { Soil = chart.Soil },
        };
        var rows = lines[1..];
        // The first row sets the width, at two characters a cell. A first row of 7 characters
        // gives 3 cells and then fails the length check itself, as 7 is not 6.
        int width = rows[0].Text.Length / 2;
        for (int index = 0; index < rows.Count; index++)
        {
            var (number, text) = rows[index];
            if (text.Length != width * 2)
            {
                _data.Problems.Add(chart.File, $"line {number}", $"give every row {width} cells of two characters each");
                continue;
            }

            for (int column = 0; column < width; column++)
            {
                // Rows run downwards from the origin. With origin 10 20, index 2 and column 3 make
                // cell 13 18, read from characters 6 and 7 and reported as column 7.
                if (Place(new Cell(x + column, y - index), text[2 * column], text[2 * column + 1], tiles, chart) is { } fix)
                {
                    _data.Problems.Add(chart.File, $"line {number}, column {2 * column + 1}", fix);
                }
            }
        }

        // The origin is the top left cell, but the bounds start at the lowest row: with y 20 and 5
        // rows, at 16. Skipped rows count too, so those after them keep their place.
        return new CellBounds(x, y - rows.Count + 1, width, rows.Count);
    }

    /// <summary>Lays one cell, or tells what is wrong with it.</summary>
    private string? Place(Cell cell, char ground, char thing, Dictionary<char, MapRuleTile> tiles, IslandContent.Chart chart)
    {
        if (!tiles.TryGetValue(ground, out var tile))
        {
            return $"'{ground}' is no ground: use one of {string.Join(' ', tiles.Keys)}";
        }

        if (!_ground.TryAdd(cell, tile))
        {
            return $"move the origin: cell {cell} belongs to an earlier island";
        }

        // 'H' takes the building from the chart's area instead of the legend. Buildings are tried
        // before scenery, so a symbol in both tables gives the building.
        if ((thing == 'H' ? chart.Area.AreaHQ : _buildingSymbols.GetValueOrDefault($"{thing}")) is { } kind)
        {
            _buildings.Add((cell, kind));
        }
        else if (_scenerySymbols.TryGetValue($"{thing}", out var scenery))
        {
            _scenery.Add((cell, scenery));
        }
        else if (thing != '.')
        {
            return $"add '{thing}' to data/map/legend.json, or write '.' for an empty cell";
        }

        return null;
    }

    /// <summary>Fills the rest of the world with sea, and turns the sea that touches land into shallows.</summary>
    private void Flood(Rect world)
    {
        List<Cell> dry = [];
        foreach (var cell in CellBounds.Spanning(Cell.At(world.Min), Cell.At(world.Max)))
        {
            if (!_ground.TryAdd(cell, _grounds.Sea) && !_ground[cell].TileSo.IsWater)
            {
                dry.Add(cell);
            }
        }

        // Runs once the sea is complete, since reading _ground[near] throws for a cell with no
        // tile. Only sea is replaced, so land and shallows keep theirs.
        foreach (var land in dry)
        {
            foreach (var near in CellBounds.Around(land, 1))
            {
                _ground[near] = _ground[near] == _grounds.Sea ? _grounds.Shallows : _ground[near];
            }
        }
    }

    /// <summary>
    /// Lines are numbered before the filter drops blanks and comments, so problems point at the
    /// true line in the file. Trim also takes the '\r' of Windows line ends.
    /// </summary>
    private List<Line> Lines(string file)
    {
        using var text = _data.Files.Exists(file) ? new StreamReader(_data.Files.Open(file)) : TextReader.Null;
        var lines = text.ReadToEnd().Split('\n').Select((line, index) => new Line(index + 1, line.Trim()));
        return [.. lines.Where(line => line.Text is [not '#', ..])];
    }

    private sealed record Line(int Number, string Text);
}
