/*
 * Builds the boat, ship, dragon and octopus data from visitors.json, and checks routes and places
 * against the ground of the map given to the constructor. Both Route and Place go through
 * RequireSea, which notes a wrong spot as a problem at its node while reading goes on.
 */
using Forgeshire.Engine.Paths;
using Forgeshire.Game.Content.Reading;
using Forgeshire.Game.World.Visitors;

namespace Forgeshire.Game.Content.Map;

/// <summary>Reads visitors.json, and keeps everyone in it to the open sea, where nothing can be built.</summary>
public sealed class VisitorsReader(MapLayout map)
{
    private static readonly string[] Headings = ["e", "ne", "n", "nw", "w", "sw", "s", "se"];

    public VisitorsData Read(DataReader data) => data.Read("visitors.json", root => new VisitorsData(
        ReadBoat(root["boat"]),
        ReadShip(root["ship"]),
        ReadDragon(root["dragon"]),
        new OctopusData(Place(root["octopus"]["at"]), root["octopus"]["sprite"].Sprite())));

    /// <summary>
    /// The list follows the order of Headings, so index 0 holds the "-e" sprite and index 2 the
    /// "-n" one.
    /// </summary>
    private static List<SvgSprite> ByHeading(DataNode node) => [.. Headings.Select(heading => node.Sprite($"-{heading}"))];

    private BoatData ReadBoat(DataNode node) =>
        new(Routes(node["routes"]), (float)node["speed"].Positive(), ByHeading(node["laden"]), ByHeading(node["empty"]));

    private ShipData ReadShip(DataNode node)
    {
        node["berths"].Require(node["berths"].Items.Count > 0, "list at least one berth");
        return new ShipData(node["berths"].List(ReadBerth), (float)node["speed"].Positive(), node["sprite"].Sprite());
    }

    private ShipPath ReadBerth(DataNode node)
    {
        var (ins, outs) = (Routes(node["in"]), Routes(node["out"]));
        // The ends of the ways in and the starts of the ways out must be exactly one point: (4, 6)
        // and (4, 6) pass, (4, 6) and (4, 7) don't. No points at all pass, as Routes has noted
        // that already.
        node.Require(
            ins.Select(route => route.End).Concat(outs.Select(route => route.Start)).Distinct().Count() <= 1,
            "end every route in at the point where every route out starts");
        return new ShipPath(ins, outs);
    }

    private DragonData ReadDragon(DataNode node) =>
        new(Place(node["at"]), node["sprite"].Sprite(), node["ownedTint"].Color(), node["unownedTint"].Color());

    private List<PathCurve> Routes(DataNode node)
    {
        node.Require(node.Items.Count > 0, "list at least one route");
        return [.. node.Items.Select(Route).OfType<PathCurve>()];
    }

    private PathCurve? Route(DataNode node)
    {
        var waypoints = node.List(point => point.Pair());
        // Repeats don't count: [[1, 1], [1, 1]] has one distinct point and gives null, which
        // Routes leaves out.
        if (waypoints.Distinct().Count() < 2)
        {
            node.Problem("give the route at least two different points, as in [[0, 9], [4, 6]]");
            return null;
        }

        var route = new PathCurve(waypoints);
        RequireSea(node, route.Points);
        return route;
    }

    private Vector2 Place(DataNode node)
    {
        RequireSea(node, [node.Pair()]);
        return node.Pair();
    }

    private void RequireSea(DataNode node, IEnumerable<Vector2> points)
    {
        // A cell that the map has no ground for counts as open sea. Only the first bad cell is
        // reported, since the node goes quiet after it.
        foreach (var cell in points.Select(Cell.At))
        {
            node.Require(
                map.Ground.GetValueOrDefault(cell) is null or { TileSo.Terrain: GroundKind.Sea },
                $"keep to the open sea: cell {cell} is land or shallows");
        }
    }
}
