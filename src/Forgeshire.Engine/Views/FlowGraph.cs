namespace Forgeshire.Engine.Views;

/// <summary>What can be open, and which events open and close it. The first node is the one at rest.</summary>
/// <param name="Nodes">Those that interrupt lie over each other in this order.</param>
/// <param name="TapEvents">Sent by every tap on the map, so they spare a node that the same tap has opened.</param>
public sealed record FlowGraph(IReadOnlyList<FlowNode> Nodes, IReadOnlyList<string> TapEvents);
