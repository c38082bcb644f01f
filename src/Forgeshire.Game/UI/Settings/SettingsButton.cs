/*
 * Puts a gear beside the map whose click only sends SettingsOpen, without touching the panel.
 */
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Settings;

/// <summary>The gear beside the map.</summary>
public sealed class SettingsButton : Widget
{
    public SettingsButton() =>
        Add(new SideButton("icons/gear", SettingsPanelUI.TitleLoc, () => Context.UIEvents.Send(UIEvent.SettingsOpen)));
}
