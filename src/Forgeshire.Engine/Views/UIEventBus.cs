namespace Forgeshire.Engine.Views;

/// <summary>Carries named events and the back action to the flow graph and whoever else listens. Nobody has to.</summary>
public sealed class UIEventBus
{
    public Signal<string> Sent { get; } = new();

    /// <summary>Raised with the node to close, or with null for the one on top.</summary>
    public Signal<string?> BackRequested { get; } = new();

    public void Send(string name) => Sent.Raise(name);

    /// <summary>Closes the panel or popup on top, as the back key does.</summary>
    public void Back() => BackRequested.Raise(null);

    /// <summary>
    /// Closes one node if it is still open, whatever has come over it: for callbacks that arrive late, as an ad's does.
    /// </summary>
    public void Back(string node) => BackRequested.Raise(node);
}
