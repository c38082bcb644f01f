using Forgeshire.Game.Content.Reading;

namespace Forgeshire.Tools.Checking;

/// <summary>Every event that flow.json opens or closes a node on is one that the code sends or listens for.</summary>
internal static class FlowCheck
{
    public static void Run(DataReader data, GameCode code)
    {
        var flow = data["flow.json"];
        var events = flow["nodes"].Fields
            .SelectMany(node => node.Value["opensOn"].Items.Concat(node.Value["closesOn"].Items))
            .Concat(flow["tapEvents"].Items);
        foreach (var node in events.Where(node => node.IsSound))
        {
            string name = node.Text();
            node.Require(
                code.UIEvents.Contains(name),
                $"correct this event to \"{Spelling.Nearest(name, code.UIEvents)}\": no code sends or listens for \"{name}\"");
        }
    }
}
