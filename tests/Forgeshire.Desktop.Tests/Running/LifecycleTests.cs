/*
 * Drives a Lifecycle by hand with a clock that the tests set, and checks which gaps pause the
 * game. The constructor plays the first 2 seconds as one slow frame; each test then jumps to 3600,
 * as a sleeping machine does. Witness and the settle callback write to the same list, so it also
 * shows their order.
 */
using Forgeshire.Desktop.Machine;
using Forgeshire.Desktop.Running;
using Forgeshire.Engine.Hosting;
using Forgeshire.Engine.Scenes;

namespace Forgeshire.Desktop.Tests.Running;

/// <summary>Every second on the machine's clocks is either played or spent away.</summary>
public sealed class LifecycleTests
{
    private readonly List<string> _seen = [];
    private readonly GameLoop _game;
    private readonly Lifecycle _lifecycle;
    private double _uptime;

    public LifecycleTests()
    {
        var device = new Device(() => TimeSpan.FromSeconds(_uptime));
        _game = new GameLoop(new Host(device, new MemoryStore([]), new RecordingAudio(), new RecordingLog(), 1));
        _game.Context.Scenes.Spawn(new Witness(_seen));
        _lifecycle = new Lifecycle(_game, device, () => _seen.Add("settled"));
        _uptime = 2;
        _lifecycle.Step();
    }

    [Fact]
    public void A_sleep_is_time_away_and_a_slow_frame_is_time_played()
    {
        _uptime = 3600;
        _lifecycle.Step();

        // The pause reads an uptime of 2 although the clock is already at 3600, so it is dated
        // before the sleep.
        Assert.Equal(["paused at 2", "settled", "resumed at 3600"], _seen);
        Assert.Equal(2, _game.Context.Time.RealNow);
    }

    [Fact]
    public void Closing_on_waking_pauses_once_and_keeps_the_sleep_for_the_next_start()
    {
        _uptime = 3600;
        _lifecycle.Pause();
        _lifecycle.Pause();

        // The second Pause adds nothing, and no resume follows, since no Step ran after the sleep.
        Assert.Equal(["paused at 2", "settled"], _seen);
    }

    private sealed class Witness(List<string> seen) : SceneObject
    {
        protected override void OnPaused() => seen.Add($"paused at {Context.Device.Uptime.TotalSeconds}");

        protected override void OnResumed() => seen.Add($"resumed at {Context.Device.Uptime.TotalSeconds}");
    }
}
