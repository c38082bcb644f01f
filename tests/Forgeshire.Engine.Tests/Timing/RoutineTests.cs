/*
 * Runs routines, delayed calls and tweens on a headless loop, where a spawned Probe owns them and
 * Play or Step moves the clocks on. The Tick routine adds one to _ticks after each wait, so the
 * count tells how many waits have ended.
 */
using Forgeshire.Engine.Timing;

namespace Forgeshire.Engine.Tests.Timing;

/// <summary>Waits and tweens against the two clocks.</summary>
public sealed class RoutineTests
{
    private readonly HeadlessLoop _game = new();
    private readonly Probe _owner;
    private int _ticks;

    public RoutineTests() => _owner = _game.Context.Scenes.Spawn(new Probe());

    /// <summary>
    /// Frames rarely end just when a wait does, and the remainder must carry over. At 0.45 a wait
    /// of 1 second ends at 1.35; starting afresh from there would give about 2666 ticks instead of
    /// 3600.
    /// </summary>
    [Theory]
    [InlineData(1 / 60.0)]
    [InlineData(0.07)]
    [InlineData(0.45)]
    public void A_repeated_wait_does_not_drift_over_an_hour(double frameTime)
    {
        _game.FrameTime = frameTime;
        _owner.Start(Tick(Wait.Seconds(1)));

        _game.Play(3600.5);

        Assert.Equal(3600, _ticks);
    }

    [Fact]
    public void Only_real_waits_go_on_while_game_time_stands_still()
    {
        bool called = false;
        _owner.Start(Tick(Wait.RealSeconds(1)));
        _owner.After(1, () => called = true);

        // At scale 0 game time stops, which holds back After but not the five real seconds.
        _game.Context.Time.Scale = 0;
        _game.Play(5);
        Assert.Equal((5, false), (_ticks, called));

        _game.Context.Time.Scale = 1;
        _game.Play(1);
        Assert.True(called);
    }

    [Fact]
    public void Being_disabled_for_an_instant_ends_routines_but_not_tweens()
    {
        float reached = 0;
        _owner.Start(Tick(Wait.NextFrame));
        _owner.Animate(1, Ease.OutBack, value => reached = value);
        _game.Step(3);

        _owner.Active = false;
        _owner.Active = true;
        _game.Play(2);

        // Three steps gave three ticks before the routine ended. The tween ends on exactly 1,
        // though OutBack overshoots on its way.
        Assert.Equal((3, 1f), (_ticks, reached));
    }

    private IEnumerator<Wait> Tick(Wait wait)
    {
        while (true)
        {
            yield return wait;
            _ticks++;
        }
    }
}
