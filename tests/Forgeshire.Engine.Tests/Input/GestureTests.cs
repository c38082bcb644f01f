/*
 * Sends pointer events through a headless loop and compares the gestures that come out, in order.
 * The constructor subscribes to drags, taps and releases and notes them in one list, so each test
 * sees how they follow one another.
 */
using Forgeshire.Engine.Input;

namespace Forgeshire.Engine.Tests.Input;

/// <summary>Telling taps from drags.</summary>
public sealed class GestureTests
{
    private readonly HeadlessLoop _game = new();
    private readonly List<string> _seen = [];

    public GestureTests()
    {
        var input = _game.Context.Input;
        // Everything left of zero counts as UI. The press at -10 stays a UI drag even when the
        // pointer has moved to 40.
        input.UIHitTest = position => position.X < 0;
        input.Dragged.Subscribe(drag => _seen.Add($"drag {drag.Delta.X}{(drag.IsOverUI ? " ui" : "")}"));
        input.Tapped.Subscribe(_ => _seen.Add("tap"));
        input.Released.Subscribe(_ => _seen.Add("release"));
    }

    /// <summary>
    /// Going from 10 to 15 is not yet a drag. At 40 the drag reports 30, counted from the press and
    /// not from 15, and coming back to 10 does not make it a tap again.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10f, 13, 12 }, InputKind.PointerUp, "tap, release")]
    [InlineData(new[] { 10f, 15, 40, 10 }, InputKind.PointerUp, "drag 30, drag -30, release")]
    [InlineData(new[] { -10f, 40 }, InputKind.PointerUp, "drag 50 ui, release")]
    [InlineData(new[] { 10f }, InputKind.PointerCancel, "release")]
    public void A_shaky_press_is_a_tap_and_a_drag_never_is(float[] path, InputKind end, string gestures)
    {
        // The pointer goes up once more after the end, which must not bring a second release.
        _game.Send(
        [
            new(InputKind.PointerDown, new(path[0], 0)),
            .. path.Select(x => new InputEvent(InputKind.PointerMove, new(x, 0))),
            new(end, new(path[^1], 0)),
            new(InputKind.PointerUp, new(path[^1], 0)),
        ]);

        Assert.Equal(gestures, string.Join(", ", _seen));
    }

    [Fact]
    public void A_press_is_released_even_if_its_tap_fails()
    {
        // Subscribed after the noting handler, so "tap" is in the list before this one throws.
        _game.Context.Input.Tapped.Subscribe(_ => throw new InvalidOperationException());

        Assert.Throws<InvalidOperationException>(() => _game.Click(new(10, 10)));

        Assert.Equal(["tap", "release"], _seen);
    }
}
