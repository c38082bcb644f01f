/*
 * Drives probes through a headless loop and reads from a diary which hooks ran and in what order.
 * AssertNextFrame steps once, compares everything noted since the last check and clears the diary,
 * so the calls in a test build on each other and cannot be reordered.
 */
namespace Forgeshire.Engine.Tests.Scenes;

/// <summary>The order of a scene object's hooks, and what a failure or its end does to them.</summary>
public sealed class LifecycleTests
{
    private readonly HeadlessLoop _game = new();
    private readonly List<string> _diary = [];

    [Fact]
    public void Hooks_run_in_order_and_a_hidden_child_is_created_but_waits()
    {
        var parent = new Probe("parent", _diary);
        var child = parent.Add(new Probe("child", _diary) { Active = false });
        _game.Context.Scenes.Register(0, () => [parent]);
        _game.Context.Scenes.Register(1, () => [new Probe("next", _diary)]);

        _game.Context.Scenes.Load(0);
        // The child is inactive, so it is created together with its parent but gets no other hook
        // yet.
        AssertNextFrame("parent created, child created, parent enabled, parent first, parent frame");
        child.Active = true;
        AssertNextFrame("child enabled, child first, parent frame, child frame");
        parent.Active = false;
        AssertNextFrame("parent disabled, child disabled");
        parent.Active = true;
        // No "first" this time: that hook runs once for an object, not at each enabling.
        AssertNextFrame("parent enabled, child enabled, parent frame, child frame");
        _game.Context.Scenes.Load(1);
        // The old scene is gone completely before anything of the new one is created.
        AssertNextFrame("parent disabled, child disabled, parent destroyed, child destroyed, "
            + "next created, next enabled, next first, next frame");
    }

    [Fact]
    public void A_destroyed_object_does_nothing_more_in_its_last_frame()
    {
        var signal = new Signal();
        // Also sets the probe in the context, to check that it cannot be found there once
        // destroyed.
        var parent = _game.Context.Set(_game.Context.Scenes.Spawn(new Probe()));
        var child = parent.Add(new Probe());
        child.Hear(signal, () => _diary.Add("heard"));
        child.After(0, () => _diary.Add("called"));
        child.Animate(1, Engine.Timing.Ease.Linear, _ => _diary.Add("moved"));

        // Only the parent is destroyed, yet the child's listener, timer and animation must all
        // fall silent. The signal is raised before the next step, so the child has to be deaf at
        // once.
        parent.DestroyObject();
        signal.Raise();
        Assert.Null(_game.Context.Find<Probe>());
        _game.Step();

        Assert.Empty(_diary);
        // After one step the destroyed object has also left the scene's roots.
        Assert.Empty(_game.Context.Scenes.Roots);
    }

    [Fact]
    public void A_failing_hook_or_routine_is_logged_and_ends_that_call_alone()
    {
        var failing = _game.Context.Scenes.Spawn(new Probe { EveryFrame = () => throw new InvalidOperationException("hook") });
        // Throws beside a second routine of the same object, which must still run.
        failing.After(0, () => throw new InvalidOperationException("routine"));
        failing.After(0, () => _diary.Add("called"));
        _game.Context.Scenes.Spawn(new Probe { EveryFrame = () => _diary.Add("frame") });

        _game.Loop.Step(1);
        _game.Loop.Step(1);

        Assert.Equal(["frame", "called", "frame"], _diary);
        // The hook fails in both steps and the routine once, which makes three.
        Assert.Equal(3, _game.Log.Errors.Count);
    }

    private void AssertNextFrame(string hooks)
    {
        _game.Step();
        Assert.Equal(hooks, string.Join(", ", _diary));
        _diary.Clear();
    }
}
