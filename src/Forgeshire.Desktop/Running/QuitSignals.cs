using System.Runtime.InteropServices;

namespace Forgeshire.Desktop.Running;

/// <summary>
/// Makes the system's requests to end the program close the window, so that the game saves first: those of a terminal, and
/// those that the desktop sends when the player logs out.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    // .NET has no name for it, and it is the same number on Linux and macOS.
    private const PosixSignal SIGQUIT = (PosixSignal)3;

    private readonly PosixSignalRegistration[] _registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit),
        PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit),
        PosixSignalRegistration.Create(PosixSignal.SIGHUP, Quit),
        .. OperatingSystem.IsWindows() ? [] : new[] { PosixSignalRegistration.Create(SIGQUIT, Quit) },
    ];

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private static unsafe void Quit(PosixSignalContext signal)
    {
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }
}
