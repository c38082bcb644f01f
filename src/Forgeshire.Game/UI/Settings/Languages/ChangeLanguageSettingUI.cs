using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Settings;

/// <summary>The row that names the current language and opens the list of them all.</summary>
public sealed class ChangeLanguageSettingUI : SettingsRow
{
    public ChangeLanguageSettingUI() : base(new Image("icons/language"), LanguageListUI.TitleLoc) =>
        Add(Buttons.Small(ButtonStyle.Plain, () => Context.UIEvents.Send(UIEvent.LanguagesOpen)).AtLeast(130))
            .Caption.Show(LanguageButtonUI.OwnNameLoc);
}
