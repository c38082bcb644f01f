/*
 * Tells the player that SaveData holds a cloud copy. The view appears when the loaded signal fires
 * or, on enabling, when records are already there. A tap sends CloudSaveOpen and hides the button
 * again.
 */
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Cloud;

/// <summary>Appears beside the map when a cloud copy is on offer, and opens the offer.</summary>
public sealed class CloudSaveButton : Widget
{
    private static readonly Term CaptionLoc = new("CloudSave_Button");

    private readonly SaveData _cloudSave;
    private readonly View _cloudSaveButtonView;

    public CloudSaveButton(SaveData cloudSave)
    {
        _cloudSave = cloudSave;
        var button = new SideButton("icons/cloud", CaptionLoc, Tap);
        button.Dot.Active = true;
        _cloudSaveButtonView = Add(button.AsNews("CloudSaveButton"));
    }

    public void Show() => _cloudSaveButtonView.Show();

    public void Hide() => _cloudSaveButtonView.Hide();

    public void Tap()
    {
        Context.UIEvents.Send(UIEvent.CloudSaveOpen);
        Hide();
    }

    protected override void OnEnabled()
    {
        ListenWhileEnabled(_cloudSave.OnCloudSaveDataLoaded, Show);
        // The copy may have arrived before this began to listen. A null or empty list counts as no
        // offer.
        if (_cloudSave.Save is { Count: > 0 })
        {
            Show();
        }
    }
}
