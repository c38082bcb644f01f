/*
 * Sorts each SDL event through one switch in Translate and posts its meaning to the InputHub, or
 * sets the hub's axes from the keys held down. The first matching case wins, so the order of the
 * cases is part of the logic. Mouse positions are scaled by the pixel density and finger positions
 * by the screen's size, so both reach the game in screen pixels.
 */
using Forgeshire.Engine.Hosting;
using Forgeshire.Engine.Input;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Forgeshire.Desktop.Input;

/// <summary>Turns what SDL reports of mouse, keys and fingers into the engine's input.</summary>
internal sealed class InputTranslator(InputHub input, Screen screen)
{
    private readonly Fingers _fingers = new(input);
    private readonly ClickEchoes _echoes = new();
    private readonly HashSet<SDL_Scancode> _heldKeys = [];
    private Vector2 _mouse;
    private bool _isPressed;

    /// <summary>Pixels to one unit of the mouse's positions.</summary>
    public float PixelDensity { get; set; } = 1;

    public void Translate(in SDL_Event e)
    {
        switch (e.Type)
        {
            // Drops a button event that _echoes recognises before the left and right button cases
            // below can act on it.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when _echoes.IsEcho(e.button):
                break;
            case SDL_EVENT_MOUSE_MOTION:
                PostAtMouse(InputKind.PointerMove, e.motion.x, e.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Remembered so that leaving the window in mid-drag does not move the pointer off
                // the screen.
                _isPressed = e.Type == SDL_EVENT_MOUSE_BUTTON_DOWN;
                PostAtMouse(_isPressed ? InputKind.PointerDown : InputKind.PointerUp, e.button.x, e.button.y);
                break;
            case SDL_EVENT_MOUSE_WHEEL when e.wheel.y != 0:
                PostAtMouse(InputKind.Wheel, e.wheel.mouse_x, e.wheel.mouse_y, e.wheel.y);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !_isPressed && !_fingers.AreDown:
                // Off the screen, so that nothing stays hovered.
                input.Post(new InputEvent(InputKind.PointerMove, -Vector2.One));
                break;

            // A repeat from a held Escape fails this test and lands in the key case below, where
            // it changes no axis.
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_RIGHT:
            case SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_ESCAPE && !e.key.repeat:
                input.Post(new InputEvent(InputKind.Back));
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                _ = e.Type == SDL_EVENT_KEY_DOWN ? _heldKeys.Add(e.key.scancode) : _heldKeys.Remove(e.key.scancode);
                // Worked out anew from the whole set, so key repeats, which add nothing to it, do
                // no harm.
                input.Axes = new Vector2(Axis(SDL_SCANCODE_LEFT, SDL_SCANCODE_RIGHT), Axis(SDL_SCANCODE_DOWN, SDL_SCANCODE_UP));
                break;

            case SDL_EVENT_FINGER_DOWN:
                _fingers.Down(e.tfinger.fingerID, PositionOf(e.tfinger));
                break;
            case SDL_EVENT_FINGER_MOTION:
                _fingers.Move(e.tfinger.fingerID, PositionOf(e.tfinger));
                break;
            case SDL_EVENT_FINGER_UP:
                _fingers.Up(e.tfinger.fingerID, PositionOf(e.tfinger));
                break;
            case SDL_EVENT_PINCH_UPDATE when !_fingers.AreDown:
                // A touchpad's pinch; on a touch screen the fingers already tell it.
                input.Post(new InputEvent(InputKind.Pinch, _mouse, e.pinch.scale));
                break;

            case SDL_EVENT_FINGER_CANCELED or SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                LetGo();
                break;
        }
    }

    private void PostAtMouse(InputKind kind, float x, float y, float amount = 0)
    {
        // Kept because a pinch event brings no position of its own. At a density of 1.5, the mouse
        // at (100, 40) becomes (150, 60).
        _mouse = new Vector2(x, y) * PixelDensity;
        input.Post(new InputEvent(kind, _mouse, amount));
    }

    /// <summary>
    /// SDL gives a finger's place as a share of the window from 0 to 1, so 0.5 across a screen of
    /// 1280 is 640.
    /// </summary>
    private Vector2 PositionOf(in SDL_TouchFingerEvent finger) => new Vector2(finger.x, finger.y) * screen.Size;

    /// <summary>
    /// Gives 1 for more alone, -1 for less alone, and 0 for neither or both.
    /// </summary>
    private float Axis(SDL_Scancode less, SDL_Scancode more) =>
        (_heldKeys.Contains(more) ? 1 : 0) - (_heldKeys.Contains(less) ? 1 : 0);

    /// <summary>
    /// The matching releases may never arrive after these events. A key left in the set would go on
    /// steering, and a press left standing would keep the pointer from leaving.
    /// </summary>
    private void LetGo()
    {
        _isPressed = false;
        _fingers.Clear();
        _heldKeys.Clear();
        input.Axes = Vector2.Zero;
        input.Post(new InputEvent(InputKind.PointerCancel));
    }
}
