/*
 * Toggle flips the stored setting and then redraws the switch from it, so the setting stays the
 * one source of truth; enabling the row picks up changes made elsewhere.
 */
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Settings;

/// <summary>The row that switches one setting on and off.</summary>
public sealed class SettingUI : SettingsRow
{
    private readonly Switch _switch;

    public SettingUI(SettingSO setting) : base(new Image(setting.Icon), setting.Name, setting.Note) =>
        (Setting, _switch) = (setting, Add(new Switch(Toggle)));

    public SettingSO Setting { get; }

    public void Toggle()
    {
        Setting.Value = !Setting.Value;
        Refresh();
    }

    protected override void OnEnabled() => Refresh();

    private void Refresh() => _switch.IsOn = Setting.Value;
}
