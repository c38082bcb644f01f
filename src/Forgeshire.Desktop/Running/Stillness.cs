using Forgeshire.Engine.Graphics;
using static SDL.SDL_EventType;

namespace Forgeshire.Desktop.Running;

/// <summary>Tells when the player has left the game alone: no input, and the map's view unmoved, for some seconds.</summary>
internal sealed class Stillness(Camera camera)
{
    private const ulong Wait = 10_000_000_000;

    private (Vector2 Position, float Size) _view;
    private ulong _since = SDL_GetTicksNS();

    public bool IsStill => SDL_GetTicksNS() - _since > Wait;

    public static bool IsStirredBy(SDL_EventType type) => type is SDL_EVENT_MOUSE_MOTION or SDL_EVENT_MOUSE_BUTTON_DOWN
        or SDL_EVENT_MOUSE_BUTTON_UP or SDL_EVENT_MOUSE_WHEEL or SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP or SDL_EVENT_FINGER_DOWN
        or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_MOTION or SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
        or SDL_EVENT_WINDOW_RESTORED;

    /// <summary>Something the player did, or the window went through.</summary>
    public void Stir() => _since = SDL_GetTicksNS();

    /// <summary>A view that moves by itself, as on a guided tour, counts as a stir.</summary>
    public void Watch()
    {
        if (_view != (_view = (camera.Position, camera.Size)))
        {
            Stir();
        }
    }
}
