using Forgeshire.Game.Services.Linking;

namespace Forgeshire.Desktop.Services;

/// <summary>Hands links to the player's browser or mail program.</summary>
internal sealed class SystemLinkOpener(string shippedData, ILogger log) : ILinkOpener
{
    public bool OpenUrl(string url)
    {
        if (!SDL_OpenURL(url))
        {
            log.LogWarning("The system could not open {Link}: {Reason}", url, SDL_GetError());
            return false;
        }

        return true;
    }

    public bool OpenPage(string path) => OpenUrl(new Uri(Path.Combine(shippedData, path)).AbsoluteUri);
}
