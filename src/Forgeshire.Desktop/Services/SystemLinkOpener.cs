using System.ComponentModel;
using System.Diagnostics;
using Forgeshire.Game.Services.Linking;

namespace Forgeshire.Desktop.Services;

/// <summary>Hands links to the player's browser or mail program.</summary>
/// <param name="desktopOpener">The program by which a Linux desktop opens a link with whatever the player has chosen.</param>
internal sealed class SystemLinkOpener(string shippedData, ILogger log, string desktopOpener = "xdg-open") : ILinkOpener
{
    // An opener that finds no program for the link gives up at once; one that found a program has let it go long before this.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    public bool OpenUrl(string url) => OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? OpenBySdl(url) : OpenByDesktop(url);

    public bool OpenPage(string path) => OpenUrl(new Uri(Path.Combine(shippedData, path)).AbsoluteUri);

    /// <summary>
    /// SDL on Linux counts a link as opened once the desktop's opener has started, so a desktop without a mail program would
    /// leave the player with nothing; the opener's own answer tells.
    /// </summary>
    private bool OpenByDesktop(string url)
    {
        try
        {
            using var opener = Process.Start(new ProcessStartInfo(desktopOpener, [url]))!;
            if (!opener.WaitForExit(Patience) || opener.ExitCode == 0)
            {
                return true;
            }

            log.LogWarning("The system could not open {Link}: {Opener} gave up with {Code}", url, desktopOpener, opener.ExitCode);
            return false;
        }
        catch (Win32Exception error)
        {
            log.LogWarning("The system could not open {Link}: {Reason}", url, error.Message);
            return false;
        }
    }

    private bool OpenBySdl(string url)
    {
        if (!SDL_OpenURL(url))
        {
            log.LogWarning("The system could not open {Link}: {Reason}", url, SDL_GetError());
            return false;
        }

        return true;
    }
}
