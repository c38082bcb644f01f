using Forgeshire.Game.Services.Linking;

namespace Forgeshire.Desktop.Services;

/// <summary>Hands links to the player's browser or mail program.</summary>
internal sealed class SystemLinkOpener(string shippedData, ILogger log) : ILinkOpener
{
    public void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url))
        {
            log.LogWarning("The system could not open {Link}: {Reason}", url, SDL_GetError());
        }
    }

    public void OpenPage(string path) => OpenUrl(new Uri(Path.Combine(shippedData, path)).AbsoluteUri);
}
