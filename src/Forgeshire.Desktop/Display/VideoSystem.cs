using Forgeshire.Desktop.Launch;

namespace Forgeshire.Desktop.Display;

/// <summary>SDL's lifetime, and its connection to the display.</summary>
internal sealed class VideoSystem : IDisposable
{
    public VideoSystem()
    {
        SDL_SetAppMetadata("Forgeshire", typeof(VideoSystem).Assembly.GetName().Version?.ToString(3), "forgeshire");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // An idle game stays open all day, so it must keep neither the screen awake nor the compositor off.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Left to itself SDL falls back on drivers that show nothing. SDL_VIDEO_DRIVER in the environment still wins.
        if (OperatingSystem.IsLinux())
        {
            bool hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new LaunchException("There is no display to open a window on.");
        }
    }

    public static string? Driver => SDL_GetCurrentVideoDriver();

    public void Dispose() => SDL_Quit();
}
