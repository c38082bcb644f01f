/*
 * Turns services.json into the service settings in one pass. Three identifiers are taken as they
 * stand; the other fields go through a shared check that reports a bad value on its node and still
 * returns the text, so one fault doesn't keep the remaining fields from being checked.
 */
using System.Net.Mail;
using Forgeshire.Game.Content.Reading;
using Forgeshire.Game.Services;
using Forgeshire.Game.Services.Linking;

namespace Forgeshire.Game.Content.Settings;

/// <summary>Reads the services' keys and addresses from services.json.</summary>
public static class ServicesReader
{
    private const int SdkKeyLength = 86;

    public static ServiceSettings Read(DataReader data) => data.Read("services.json", root => new ServiceSettings
    {
        SdkKey = Checked(root["sdkKey"], IsSdkKey, $"write {SdkKeyLength} letters, digits, '-' and '_'"),
        AdUnitId = root["adUnitId"].Text(),
        GameId = root["gameId"].Text(),
        ApplicationId = root["applicationId"].Text(),
        SupportAddress = Checked(root["supportAddress"], text => MailAddress.TryCreate(text, out _), "write a mail address"),
        StoreAddress = WebPage(root["storeAddress"]),
        PrivacyAddress = WebPage(root["privacyAddress"]),
        PrivacyPage = Checked(root["privacyPage"], data.Files.Exists, "name a file in data/"),
    });

    /// <summary>
    /// The length must match exactly, and only ASCII counts: an accented letter fails although it
    /// is a letter.
    /// </summary>
    private static bool IsSdkKey(string text) =>
        text.Length == SdkKeyLength && text.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_');

    private static string WebPage(DataNode node) => Checked(node, Links.IsWebPage, "write an address that begins with https://");

    private static string Checked(DataNode node, Func<string, bool> isSound, string fix)
    {
        node.Require(isSound(node.Text()), fix);
        return node.Text();
    }
}
