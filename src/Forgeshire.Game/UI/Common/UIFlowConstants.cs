namespace Forgeshire.Game.UI.Common;

/// <summary>Tells the rest of the game whether any panel or popup is open.</summary>
public sealed class UIFlowConstants(FlowController mainGraph) : SceneObject
{
    public const string IdleNode = "Idle";

    public bool UIClosed => mainGraph.ActiveNode.Name == IdleNode;

    protected override void OnCreated() => Context.Set(this);
}
