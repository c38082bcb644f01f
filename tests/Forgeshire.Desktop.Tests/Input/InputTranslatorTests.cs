/*
 * Feeds hand-made SDL events to an InputTranslator and checks what the game's input signals then
 * report. The constructor subscribes to the signals and writes what it hears into _seen as short
 * text; After clears that list, translates the events, runs one frame and returns the list. xUnit
 * makes a new instance for each test, but within a test the state of the input and the clock carry
 * over from one After to the next.
 */
using Forgeshire.Desktop.Input;
using SDL;
using static SDL.SDL_EventType;

namespace Forgeshire.Desktop.Tests.Input;

/// <summary>What SDL reports of mouse, keys and fingers, as the game gets it.</summary>
public sealed class InputTranslatorTests
{
    private readonly HeadlessLoop _game = new();
    private readonly InputTranslator _translator;
    private readonly List<string> _seen = [];
    /// <summary>
    /// Button moves this clock on with each event; arguments are evaluated left to right, so the
    /// timestamps rise in the order written.
    /// </summary>
    private ulong _nanoseconds;

    public InputTranslatorTests()
    {
        var input = _game.Context.Input;
        _game.Context.Screen.Size = new Vector2(1000, 1000);
        _translator = new InputTranslator(input, _game.Context.Screen) { PixelDensity = 2 };
        input.Tapped.Subscribe(tap => _seen.Add($"tap {tap.Position:F0}"));
        input.Dragged.Subscribe(drag => _seen.Add($"drag {drag.Delta:F0}"));
        input.Wheeled.Subscribe(wheel => _seen.Add($"wheel {wheel.Amount} {wheel.Position:F0}"));
        input.Pinched.Subscribe(pinch => _seen.Add($"pinch {pinch.Amount:F1} {pinch.Position:F0}"));
        input.BackPressed.Subscribe(() => _seen.Add("back"));
    }

    [Fact]
    public void The_mouse_acts_in_pixels_on_a_dense_display()
    {
        var wheel = new SDL_Event { wheel = new() { type = SDL_EVENT_MOUSE_WHEEL, y = -1, mouse_x = 5, mouse_y = 6 } };

        Assert.Equal(["tap <20, 20>"], After(Button(true, 10), Button(false, 10)));
        // From 10 to 50 is 40 window units, which at a density of 2 makes a drag of 80 pixels.
        Assert.Equal(["drag <80, 80>"], After(Button(true, 10), Button(false, 50)));
        Assert.Equal(["wheel -1 <10, 12>"], After(wheel));
        Assert.Equal(["back"], After(Button(true, 10, SDLButton.SDL_BUTTON_RIGHT)));
    }

    [Fact]
    public void A_click_reported_twice_counts_once_and_a_double_click_twice()
    {
        // The second press comes 1 ms after the release and its own release 0 ms later, so the
        // pair is dropped as an echo; in the next line the gaps are 60 ms, and both clicks count.
        Assert.Single(After(Button(true, 10), Button(false, 10), Button(true, 10, afterMs: 1), Button(false, 10, afterMs: 0)));
        Assert.Equal(2, After(Button(true, 10), Button(false, 10), Button(true, 10), Button(false, 10)).Count);
    }

    [Fact]
    public void One_finger_taps_and_two_only_pinch()
    {
        // Fingers are given as shares of the 1000-pixel screen: at 0.1 and 0.5 their middle is
        // 0.3, or 300. Once two have touched, the finger that stays behind neither drags nor taps.
        Assert.Equal(["pinch 2.0 <300, 500>"], After(
            Finger(SDL_EVENT_FINGER_DOWN, 1, 0.1f), Finger(SDL_EVENT_FINGER_DOWN, 2, 0.3f),
            Finger(SDL_EVENT_FINGER_MOTION, 2, 0.5f),
            new SDL_Event { pinch = new() { type = SDL_EVENT_PINCH_UPDATE, scale = 2 } },
            Finger(SDL_EVENT_FINGER_UP, 2, 0.5f), Finger(SDL_EVENT_FINGER_MOTION, 1, 0.2f),
            Finger(SDL_EVENT_FINGER_UP, 1, 0.2f)));
        Assert.Equal(["tap <100, 500>"], After(Finger(SDL_EVENT_FINGER_DOWN, 3, 0.1f), Finger(SDL_EVENT_FINGER_UP, 3, 0.1f)));
    }

    [Fact]
    public void Escape_goes_back_once_however_long_it_is_held()
    {
        var escape = new SDL_Event { key = new() { type = SDL_EVENT_KEY_DOWN, key = SDL_Keycode.SDLK_ESCAPE } };

        Assert.Equal(["back"], After(escape, escape with { key = escape.key with { repeat = true } }));
    }

    [Fact]
    public void Losing_focus_lets_go_of_the_keys_and_the_button()
    {
        After(Key(SDL_Scancode.SDL_SCANCODE_LEFT), Key(SDL_Scancode.SDL_SCANCODE_UP), Button(true, 10));
        Assert.Equal(new Vector2(-1, 1), _game.Context.Input.Axes);

        // The release comes after the focus is lost, so it must not finish the press as a tap.
        Assert.Empty(After(new SDL_Event { type = (uint)SDL_EVENT_WINDOW_FOCUS_LOST }, Button(false, 10)));
        Assert.Equal(Vector2.Zero, _game.Context.Input.Axes);
    }

    private SDL_Event Button(bool down, float at, SDLButton button = SDLButton.SDL_BUTTON_LEFT, ulong afterMs = 60) => new()
    {
        button = new()
        {
            type = down ? SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EVENT_MOUSE_BUTTON_UP,
            timestamp = _nanoseconds += afterMs * 1_000_000,
            button = (byte)button,
            x = at,
            y = at,
        },
    };

    private static SDL_Event Finger(SDL_EventType type, ulong id, float x) =>
        new() { tfinger = new() { type = type, fingerID = (SDL_FingerID)id, x = x, y = 0.5f } };

    private static SDL_Event Key(SDL_Scancode key) => new() { key = new() { type = SDL_EVENT_KEY_DOWN, scancode = key } };

    /// <summary>
    /// The same list is returned each time, so a result must be checked before the next call clears
    /// it.
    /// </summary>
    private List<string> After(params SDL_Event[] events)
    {
        _seen.Clear();
        Array.ForEach(events, e => _translator.Translate(e));
        _game.Step();
        return _seen;
    }
}
