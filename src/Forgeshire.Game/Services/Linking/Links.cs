namespace Forgeshire.Game.Services.Linking;

/// <summary>Opens secure web pages, mail, the store page and the privacy page, and nothing else.</summary>
public sealed class Links(ILinkOpener opener, ServiceSettings settings, ILogger log)
{
    /// <summary>Tells whether the link was of a kind that may be opened.</summary>
    public bool Open(string url)
    {
        if (url == settings.PrivacyAddress)
        {
            opener.OpenPage(settings.PrivacyPage);
        }
        else if (url.StartsWith("market://", StringComparison.Ordinal))
        {
            opener.OpenUrl(settings.StoreAddress);
        }
        else if (IsWebPage(url) || IsLink(url, "mailto:"))
        {
            opener.OpenUrl(url);
        }
        else
        {
            log.LogWarning("A link was not opened, being neither https nor mailto: {Link}", Uri.EscapeDataString(url));
            return false;
        }

        return true;
    }

    public static bool IsWebPage(string url) => IsLink(url, "https://");

    private static bool IsLink(string url, string scheme) =>
        url.StartsWith(scheme, StringComparison.OrdinalIgnoreCase)
        && !url.Any(letter => char.IsControl(letter) || char.IsWhiteSpace(letter))
        && Uri.TryCreate(url, UriKind.Absolute, out _);
}
