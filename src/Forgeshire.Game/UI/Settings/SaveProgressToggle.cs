/*
 * Mirrors the game services' state: a click asks for the opposite of what the switch shows, and
 * OnFrame then copies the real state back. A sign-in that doesn't succeed thus leaves the switch
 * off.
 */
using Forgeshire.Game.Services.Cloud;
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Settings;

/// <summary>The row that signs in to the cloud save and out of it.</summary>
public sealed class SaveProgressToggle : SettingsRow
{
    private static readonly Term NameLoc = new("Settings_CloudSave");
    private static readonly Term NoteLoc = new("Settings_CloudSaveNote");

    private readonly Switch _toggle;

    public SaveProgressToggle() : base(new Image("icons/cloud"), NameLoc, NoteLoc) =>
        _toggle = Add(new Switch(() => OnValueChanged(!_toggle!.IsOn)));

    private GameServicesManager Services => Context.Get<GameServicesManager>();

    public void OnValueChanged(bool value)
    {
        Context.Log.LogInformation("Play services init from settings");
        // Acts only when the wish differs from the present state, so repeated calls don't sign in
        // or out twice.
        if (value && !Services.IsInitialized)
        {
            Services.Init();
        }
        else if (!value && Services.IsInitialized)
        {
            Services.SignOut();
        }
    }

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame() => _toggle.IsOn = Services.IsInitialized;
}
