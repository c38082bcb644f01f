using System.Runtime.InteropServices;

namespace Forgeshire.Desktop.Running;

/// <summary>Makes the system's requests to end the program close the window, so that the game saves first.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit),
        PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit),
        PosixSignalRegistration.Create(PosixSignal.SIGHUP, Quit),
    ];

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private static unsafe void Quit(PosixSignalContext signal)
    {
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }
}
