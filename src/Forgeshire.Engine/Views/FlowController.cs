using Forgeshire.Engine.Scenes;

namespace Forgeshire.Engine.Views;

/// <summary>
/// Runs a flow graph: keeps the stack of open nodes and shows their views. It must enter the scene before the views do.
/// </summary>
public sealed class FlowController(FlowGraph graph) : SceneObject
{
    private readonly Dictionary<string, View> _views = [];
    private readonly List<View> _allViews = [];
    private readonly List<OpenNode> _stack = [new(graph.Nodes[0], 0, 0)];

    /// <summary>Raised when a node has opened or closed.</summary>
    public Signal Changed { get; } = new();

    public FlowGraph Graph => graph;

    /// <summary>The node on top.</summary>
    public FlowNode ActiveNode => _stack[^1].Node;

    /// <summary>The node that the player is in, whatever interrupts it.</summary>
    public FlowNode ChosenNode => _stack.FindLast(static open => !open.Node.Interrupts)!.Node;

    public View? FindView(string name) => _views.GetValueOrDefault(name);

    protected override void OnCreated()
    {
        Context.Set(this);
        Listen(Context.UIEvents.Sent, Handle);
        Listen(Context.UIEvents.BackRequested, Back);
        Listen(Context.Input.BackPressed, PressBackKey);
    }

    // Objects that are disabled as the scene ends may still send events.
    protected override void OnDisabled() => _views.Clear();

    internal void Register(View view)
    {
        _views[view.Name!] = view;
        _allViews.Add(view);

        // A view that its owner hides takes its node with it.
        Listen(view.Hidden, () => Leave(Find(view.Name!)));
    }

    private OpenNode? Find(string name) => _stack.Find(open => open.Node.Name == name);

    private void Handle(string message)
    {
        bool sparesNew = graph.TapEvents.Contains(message);
        foreach (var open in _stack.FindAll(open => open.Node.ClosesOn.Contains(message)))
        {
            Leave(sparesNew && open.Frame == Context.Time.Frame ? null : open);
        }

        if (graph.Nodes.FirstOrDefault(node => node.OpensOn.Contains(message)) is { } node && MayOpen(node))
        {
            Open(node);
        }
    }

    private bool MayOpen(FlowNode node) =>
        _views.ContainsKey(node.Name)
        && (node.From.Count == 0 || node.From.Contains(ChosenNode.Name))
        && !(node.Interrupts && Find(node.Name) is not null);

    private void Open(FlowNode node)
    {
        // Opened again, a node starts afresh: its subject may be another one.
        Close(Find(node.Name));
        while (!node.Interrupts && ChosenNode != graph.Nodes[0] && !node.Over.Contains(ChosenNode.Name))
        {
            Close(Find(ChosenNode.Name));
        }

        int beneath = _stack.FindLastIndex(open => Rank(open.Node) <= Rank(node));
        _stack.Insert(beneath + 1, new OpenNode(node, Context.Time.Frame, Context.Time.Now));
        _views[node.Name].Show();
        Changed.Raise();
    }

    private int Rank(FlowNode node) => node.Interrupts ? graph.Nodes.TakeWhile(other => other != node).Count() : 0;

    private void PressBackKey()
    {
        if (_allViews.FindLast(static view => view is { IsEnabled: true, BackKey: not null }) is { } view)
        {
            view.BackKey!();
        }
        else
        {
            Context.UIEvents.Back();
        }
    }

    private void Back(string? name)
    {
        if ((name is null ? _stack[^1] : Find(name)) is { } open && Context.Time.Now >= open.Since + open.Node.HoldSeconds)
        {
            Leave(open);
        }
    }

    private void Leave(OpenNode? open)
    {
        if (Close(open))
        {
            Changed.Raise();
        }
    }

    private bool Close(OpenNode? open)
    {
        if (open is null || open == _stack[0] || !_stack.Remove(open))
        {
            return false;
        }

        FindView(open.Node.Name)?.Hide();
        return true;
    }

    private sealed record OpenNode(FlowNode Node, long Frame, double Since);
}
