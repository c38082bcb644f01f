/*
 * Shows a captioned button that looks up the privacy address in the service settings on each click
 * and hands it to the shared link opener.
 */
using Forgeshire.Game.Services;
using Forgeshire.Game.Services.Linking;
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Settings;

/// <summary>The button that opens the privacy page.</summary>
public sealed class OpenPrivacyPolicy : Widget
{
    internal static readonly Term CaptionLoc = new("Consent_PrivacyPolicy");

    public OpenPrivacyPolicy() => Add(Buttons.Pictured(ButtonStyle.Plain, "icons/shield", CaptionLoc, PrivacyPolicy));

    public void PrivacyPolicy() => Context.Get<Links>().Open(Context.Get<ServiceSettings>().PrivacyAddress);
}
