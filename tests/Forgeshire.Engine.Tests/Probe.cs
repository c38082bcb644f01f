/*
 * Writes a line such as "child enabled" for each hook it overrides, so that objects sharing one
 * diary show their common order. Without a diary it notes nothing.
 */
using Forgeshire.Engine.Scenes;

namespace Forgeshire.Engine.Tests;

/// <summary>A scene object that writes its hooks into a diary.</summary>
internal sealed class Probe(string name = "", List<string>? diary = null) : SceneObject
{
    public Action? EveryFrame { get; set; }

    /// <summary>
    /// Opens the protected Listen to tests.
    /// </summary>
    public void Hear(Signal signal, Action handler) => Listen(signal, handler);

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame()
    {
        // Noted before the action runs, so the line is there even if the action throws.
        Note("frame");
        EveryFrame?.Invoke();
    }

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string hook) => diary?.Add($"{name} {hook}");
}
