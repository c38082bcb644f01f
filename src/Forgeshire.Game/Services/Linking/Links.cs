namespace Forgeshire.Game.Services.Linking;

/// <summary>Opens secure web pages, mail, the store page and the privacy page, and nothing else.</summary>
public sealed class Links(ILinkOpener opener, ServiceSettings settings, ILogger log)
{
    private const string Mail = "mailto:";

    /// <summary>
    /// Raised when the system had nothing to open a link with, with the address as a player would type it: the web address,
    /// or for mail the mail address alone.
    /// </summary>
    public Signal<string> NotOpened { get; } = new();

    /// <summary>Tells whether the link was of a kind that may be opened.</summary>
    public bool Open(string url)
    {
        (bool opened, string? address) = url switch
        {
            _ when url == settings.PrivacyAddress => (opener.OpenPage(settings.PrivacyPage), url),
            _ when url.StartsWith("market://", StringComparison.Ordinal) =>
                (opener.OpenUrl(settings.StoreAddress), settings.StoreAddress),
            _ when IsWebPage(url) => (opener.OpenUrl(url), url),
            _ when IsLink(url, Mail) => (opener.OpenUrl(url), Uri.UnescapeDataString(url[Mail.Length..].Split('?')[0])),
            _ => (false, null),
        };

        if (address is null)
        {
            log.LogWarning("A link was not opened, being neither https nor mailto: {Link}", Uri.EscapeDataString(url));
            return false;
        }

        if (!opened)
        {
            NotOpened.Raise(address);
        }

        return true;
    }

    public static bool IsWebPage(string url) => IsLink(url, "https://");

    private static bool IsLink(string url, string scheme) =>
        url.StartsWith(scheme, StringComparison.OrdinalIgnoreCase)
        && !url.Any(letter => char.IsControl(letter) || char.IsWhiteSpace(letter))
        && Uri.TryCreate(url, UriKind.Absolute, out _);
}
