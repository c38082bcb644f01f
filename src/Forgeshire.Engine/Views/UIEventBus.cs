namespace Forgeshire.Engine.Views;

/// <summary>Carries named events and the back action to the flow graph and whoever else listens. Nobody has to.</summary>
public sealed class UIEventBus
{
    public Signal<string> Sent { get; } = new();

    public Signal BackRequested { get; } = new();

    public void Send(string name) => Sent.Raise(name);

    /// <summary>Closes the panel or popup on top, as the back key does.</summary>
    public void Back() => BackRequested.Raise();
}
