/*
 * Lays out the settings popup once, in the constructor: a well with a row for every player setting
 * and two fixed rows, then two rows of buttons. The buttons leave the panel by two routes: Support
 * hands a mailto link to Links, while OpenConsent sends an event through UIEvents.
 */
using Forgeshire.Game.Services;
using Forgeshire.Game.Services.Linking;
using Forgeshire.Game.UI.Cloud;
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Settings;

/// <summary>The player's switches, and the ways to the language list, the rankings, support and privacy.</summary>
public sealed class SettingsPanelUI : Popup
{
    internal static readonly Term TitleLoc = new("Settings_Title");

    private const string MailSubject = "Olvani Support!";
    /// <summary>
    /// The line breaks survive the link because MyEscapeURL turns each into "%0A".
    /// </summary>
    private const string MailBody = "Hello Olvani!\n\n";

    private static readonly Term SupportLoc = new("Settings_Support");

    public SettingsPanelUI(PlayerSettings settings) : base("Settings", TitleLoc) => Add([
        Kit.Well([
            .. settings.All.Select(setting => new SettingUI(setting)),
            new SaveProgressToggle(),
            new ChangeLanguageSettingUI(),
        ]),
        Kit.ButtonRow(new RankingsButtonUI(), Buttons.Pictured(ButtonStyle.Plain, "icons/mail", SupportLoc, Support)),
        Kit.ButtonRow(
            new OpenPrivacyPolicy(),
            Buttons.Pictured(ButtonStyle.Plain, "icons/scroll", PrivacyPolicyUI.TitleLoc, OpenConsent)),
    ]);

    /// <summary>Mail programs show a "+" as it stands, so a space becomes "%20".</summary>
    public static string MyEscapeURL(string url) => Uri.EscapeDataString(url);

    /// <summary>
    /// Subject and body are escaped separately, so that the "?", "&amp;" and "=" between them keep
    /// their meaning in the link.
    /// </summary>
    public void Support() => Context.Get<Links>().Open(
        $"mailto:{Context.Get<ServiceSettings>().SupportAddress}"
        + $"?subject={MyEscapeURL(MailSubject)}&body={MyEscapeURL(MailBody)}");

    private void OpenConsent() => Context.UIEvents.Send(UIEvent.ConsentOpen);
}
