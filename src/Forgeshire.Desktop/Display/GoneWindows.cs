using System.Runtime.InteropServices;
using Forgeshire.Engine;
using Microsoft.Extensions.Logging;

namespace Forgeshire.Desktop.Display;

/// <summary>
/// Passes over the X display's refusal of a request about a window that has just gone, which the X library would
/// otherwise answer by ending the program.
/// </summary>
/// <remarks>
/// A window manager takes down the frame round a closing window while SDL may still ask where that window is; the
/// answer comes back as an error although nothing of the game's is wrong.
/// </remarks>
internal static unsafe partial class GoneWindows
{
    private const string X11 = "libX11.so.6";
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    // The library calls back with nothing but the display and the error, so the log has to wait here.
    private static ILogger? _log;
    private static delegate* unmanaged<nint, XErrorEvent*, int> _others;

    /// <summary>Passes over such refusals until the result is disposed; any other error is handled as before.</summary>
    public static IDisposable PassOver(ILogger log)
    {
        if (VideoSystem.Driver == "x11")
        {
            _log = log;
            _others = XSetErrorHandler(&OnError);
        }

        return new Forgetting();
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint display, XErrorEvent* error)
    {
        if (error->ErrorCode is BadWindow or BadDrawable)
        {
            try
            {
                _log?.LogWarning("The display no longer knew window {Window:x} (request {Request}), so that request was passed over",
                    error->ResourceId, error->RequestCode);
            }
            catch (Exception)
            {
                // Nothing may leave a callback from the X library, and the game plays on either way.
            }

            return 0;
        }

        return _others is null ? 0 : _others(display, error);
    }

    [LibraryImport(X11)]
    private static partial delegate* unmanaged<nint, XErrorEvent*, int> XSetErrorHandler(
        delegate* unmanaged<nint, XErrorEvent*, int> handler);

    /// <summary>The X library's description of a refused request, as far as this reads it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        [KeptUncalled("holds the place of the X library's event type")]
        public int Type;
        [KeptUncalled("holds the place of the display the error came from")]
        public nint Display;
        public nuint ResourceId;
        [KeptUncalled("holds the place of the refused request's number")]
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
    }

    private sealed class Forgetting : IDisposable
    {
        public void Dispose() => _log = null;
    }
}
