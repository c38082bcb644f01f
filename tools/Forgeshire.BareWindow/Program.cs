// An empty window: what the bench holds the game's launch and memory against.
// Its arguments are a file and a text, which it writes there after its first frame.
using SDL;
using static SDL.SDL3;

unsafe
{
    // Like the game, it wastes no time on a display server that isn't there.
    if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    }

    SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    var window = SDL_CreateWindow("Bare window", 1280, 800, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    var renderer = SDL_CreateRenderer(window, (byte*)null);
    if (renderer is null)
    {
        Console.Error.WriteLine(SDL_GetError());
        return 1;
    }

    SDL_ShowWindow(window);
    SDL_RenderClear(renderer);
    SDL_RenderPresent(renderer);
    using var file = new StreamWriter(File.Open(args[0], FileMode.Create, FileAccess.Write, FileShare.Read));
    file.Write(args[1]);
    file.Flush();

    SDL_Event e;
    while (SDL_WaitEvent(&e) && e.Type != SDL_EventType.SDL_EVENT_QUIT)
    {
    }

    return 0;
}
