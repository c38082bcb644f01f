/*
 * Builds the flow graph from the nodes, groups and tap events of flow.json. Node names come first,
 * then groups, then the nodes themselves, because ReadNode resolves "from" and "over" through the
 * finished group table. The calls of ReadNode share one set of openers, to find an event used
 * twice.
 */
using Forgeshire.Game.Content.Reading;

namespace Forgeshire.Game.Content.Presentation;

/// <summary>Reads flow.json: the panels and popups that can be open, and the events that open and close them.</summary>
public static class FlowReader
{
    /// <summary>The nodes that code knows by name, after the one at rest.</summary>
    private static readonly string[] Required = ["Buildings", "Upgrades", "Unlocks", "Sell", "Info", "Build"];

    public static FlowGraph Read(DataReader data) => data.Read("flow.json", root =>
    {
        var names = root["nodes"].Fields.Select(node => node.Key).ToList();
        root["nodes"].Require(names is ["Idle", ..], "start with the node \"Idle\"");
        root["nodes"].Require(Required.All(names.Contains), $"keep the nodes {string.Join(", ", Required)}");

        // Each node is also a group of one, so Nodes can look up both kinds of name in one table.
        var groups = names.ToDictionary(name => name, name => new List<string> { name });
        foreach (var (name, members) in root["groups"].Fields)
        {
            // Nodes runs before TryAdd, so a group can use only the groups written above it, and
            // not itself.
            members.Require(groups.TryAdd(name, Nodes(members, groups)), "rename this group: a node has its name");
        }

        HashSet<string> openers = [];
        List<FlowNode> nodes = [.. root["nodes"].Fields.Select(node => ReadNode(node.Key, node.Value, groups, openers))];
        return new FlowGraph(nodes, root["tapEvents"].List(name => name.Text()));
    });

    private static FlowNode ReadNode(string name, DataNode node, Dictionary<string, List<string>> groups, HashSet<string> openers)
    {
        // The two sides must agree: "Idle" has no opening event, and another node has at least
        // one.
        node["opensOn"].Require((name == "Idle") == (node["opensOn"].Items.Count == 0), "give every node but \"Idle\" an event");
        foreach (var opener in node["opensOn"].Items)
        {
            opener.Require(openers.Add(opener.Text()), "use another event: this one opens an earlier node");
        }

        return new FlowNode(name)
        {
            OpensOn = node["opensOn"].List(message => message.Text()),
            ClosesOn = node["closesOn"].List(message => message.Text()),
            From = Nodes(node["from"], groups),
            Over = Nodes(node["over"], groups),
            Interrupts = node["interrupts"].Flag(),
            HoldSeconds = node["holdSeconds"].Optional(seconds => seconds.Positive()),
        };
    }

    /// <summary>
    /// Replaces each group by its members: with a group "menus" of Build and Info, ["menus",
    /// "Sell"] gives Build, Info, Sell. An unknown name is reported and adds nothing.
    /// </summary>
    private static List<string> Nodes(DataNode list, Dictionary<string, List<string>> groups) =>
    [
        .. list.Items.SelectMany(item =>
        {
            item.Require(groups.ContainsKey(item.Text()), "name a node or a group of this file");
            return groups.GetValueOrDefault(item.Text()) ?? [];
        }),
    ];
}
