/*
 * Sends links through the game's link opener and compares what reaches the platform, in order,
 * with what may pass: secure pages and mail unchanged, store and privacy links exchanged for the
 * configured pages.
 */
using Forgeshire.Game.Services.Linking;

namespace Forgeshire.Game.Tests.Services;

/// <summary>Which links may leave the game.</summary>
public sealed class LinkTests
{
    private readonly HeadlessGame _game = TestGame.Start();

    [Fact]
    public void Secure_pages_and_mail_open_as_they_are_and_the_store_and_privacy_links_lead_to_their_pages()
    {
        var settings = _game.Content.Services;
        string[] plain = ["https://a.example/b?c=d", "mailto:help@a.example?subject=Hi%21&body=Hello%20there%0A"];

        // The store link carries an arbitrary id, which is ignored in favour of the configured
        // address.
        Open([.. plain, "market://details?id=any", settings.PrivacyAddress]);

        Assert.Equal([.. plain, settings.StoreAddress, "data/privacy.html"], _game.Links.Opened);
    }

    [Fact]
    public void Nothing_else_opens()
    {
        // Beside other schemes, paths and options, the list holds an address with no host and good
        // addresses spoilt by a space or line break, since a right beginning is not enough.
        Open("http://a.example", "file:///etc/passwd", "/bin/sh", "javascript:alert(1)", "--help", "", "https://", "privacy.html",
            " https://a.example", "https://a.example/ --flag", "https://a.example/\nb");

        Assert.Empty(_game.Links.Opened);
    }

    private void Open(params string[] links) => Array.ForEach(links, link => _game.Context.Get<Links>().Open(link));
}
