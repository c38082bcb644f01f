using System.Runtime.InteropServices;

namespace Forgeshire.Desktop.Display;

/// <summary>
/// Gives the game its last word when the X display goes away, which ends the program from inside the X library with no
/// chance to save otherwise.
/// </summary>
internal static unsafe partial class DisplayLoss
{
    private const string X11 = "libX11.so.6";

    // The library calls back with nothing but the display, so what to do has to wait here.
    private static Action? _lastWord;
    private static delegate* unmanaged<nint, int> _ending;

    /// <summary>Runs the action if the display is lost while the result is not disposed.</summary>
    public static IDisposable Watch(Action lastWord)
    {
        if (VideoSystem.Driver == "x11")
        {
            _lastWord = lastWord;
            _ending = XSetIOErrorHandler(&OnLost);
        }

        return new Forgetting();
    }

    [UnmanagedCallersOnly]
    private static int OnLost(nint display)
    {
        var lastWord = Interlocked.Exchange(ref _lastWord, null);
        try
        {
            lastWord?.Invoke();
        }
        catch (Exception)
        {
            // The program ends whatever happens here, and the library has the last word on how.
        }

        return _ending is null ? 0 : _ending(display);
    }

    [LibraryImport(X11)]
    private static partial delegate* unmanaged<nint, int> XSetIOErrorHandler(delegate* unmanaged<nint, int> handler);

    private sealed class Forgetting : IDisposable
    {
        public void Dispose() => _lastWord = null;
    }
}
