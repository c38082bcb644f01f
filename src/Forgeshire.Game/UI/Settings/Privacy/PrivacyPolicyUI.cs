/*
 * Shows the consent text with the policy linked inside it and again as a button. The text is built
 * by Describe through the label's function, and OpenHyperlinks makes its link clickable. Only
 * Continue records consent; hiding the popup in another way doesn't set it here.
 */
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Settings;

/// <summary>The consent screen. Consent always counts as given, so nothing waits for it: it opens only when asked for.</summary>
public sealed class PrivacyPolicyUI : Popup
{
    internal static readonly Term TitleLoc = new("Consent_Title");

    private static readonly Term Desc1Loc = new("Consent_Description");
    private static readonly Term Desc2Loc = new("Consent_Agreement");
    private static readonly Term ContinueLoc = new("Consent_Continue");

    public PrivacyPolicyUI(string policyAddress) : base("Consent", TitleLoc)
    {
        var description = new Label(() => Describe(policyAddress), Theme.Lead).Wrapping(TextAlign.Centre);
        Add([
            new Image("pictures/logo").Sized(height: 140),
            description.On(Skins.Well).Padded(18, 14),
            Kit.ButtonRow(
                new URL(policyAddress, "icons/shield", OpenPrivacyPolicy.CaptionLoc),
                Buttons.Text(ButtonStyle.Buy, ContinueLoc, Continue)),
        ]);
        // Without this object the link in the text would be drawn but nothing would open it.
        Add(new OpenHyperlinks(description));
    }

    public void Continue()
    {
        Hide();
        Context.Get<Consent>().ConsentAccepted = true;
    }

    private string Describe(string address)
    {
        var texts = Context.Texts;
        // The address is the link's value, which is what the label hands over on a click; the
        // caption is what the player reads.
        string policy = $"<link={address}><style=link>{texts[OpenPrivacyPolicy.CaptionLoc]}</style></link>";
        return texts.Format(Desc1Loc, "<color=yellow>Forgeshire</color>", policy)
            + " " + texts.Format(Desc2Loc, $"<color=green>{texts[ContinueLoc]}</color>");
    }
}
