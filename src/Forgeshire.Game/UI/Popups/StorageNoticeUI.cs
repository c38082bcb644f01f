/*
 * Polls the shared queue of storage notices each frame and shows the first pending one whenever
 * the popup is hidden. The notice stays pending while it is on screen and is taken out only on
 * Hidden, after which the next frame brings up the following one. Describe picks title, message
 * and icon; messages are functions, so their text can be worded again while the popup is up.
 */
using Forgeshire.Engine.Storage;
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Popups;

/// <summary>Tells the player what has befallen their save, one notice at a time. Each is kept until it is dismissed.</summary>
public sealed class StorageNoticeUI : Widget
{
    private static readonly Term RestoredTitleLoc = new("Storage_RestoredTitle");
    private static readonly Term RestoredLoc = new("Storage_Restored");
    private static readonly Term AfreshTitleLoc = new("Storage_AfreshTitle");
    private static readonly Term AfreshLoc = new("Storage_Afresh");
    private static readonly Term CopySetAsideTitleLoc = new("Storage_CopySetAsideTitle");
    private static readonly Term CopySetAsideLoc = new("Storage_CopySetAside");
    private static readonly Term WriteFailedTitleLoc = new("Storage_WriteFailedTitle");
    private static readonly Term WriteFailedLoc = new("Storage_WriteFailed");
    private static readonly Term DiskFullLoc = new("Storage_DiskFull");
    private static readonly Term ReadOnlyLoc = new("Storage_ReadOnly");
    private static readonly Term InTheWayLoc = new("Storage_InTheWay");
    private static readonly Term LeftOutTitleLoc = new("Storage_LeftOutTitle");
    private static readonly Term LeftOutLoc = new("Storage_LeftOut");
    private static readonly Term DismissLoc = new("Storage_Dismiss");

    private readonly Popup _popup = new("StorageNotice", width: 500);
    private readonly Image _icon = new(76);
    private readonly Label _message = new Label(Theme.Lead).Wrapping();

    /// <summary>
    /// The first Add returns the popup, so the message row and the button go inside it and not
    /// beside it.
    /// </summary>
    public StorageNoticeUI() => Add(_popup).Add([
        new Row(gap: 16) { _icon, _message.Growing() }.On(Skins.Well).Padded(16),
        Buttons.Text(ButtonStyle.Buy, DismissLoc, _popup.Close),
    ]);

    private StorageNotices Notices => Context.Shared<StorageNotices>();

    /// <summary>
    /// Has to remove the same notice that OnFrame showed as the first pending one, or the dismissed
    /// notice would come up again.
    /// </summary>
    protected override void OnCreated() => Listen(_popup.Hidden, () => Notices.TryTake(out _));

    protected override void OnFrame()
    {
        // IsHidden keeps a notice that is still up from being filled in and logged again on every
        // frame, since it remains in Pending all that time.
        if (Notices.Pending.Count == 0 || !_popup.IsHidden)
        {
            return;
        }

        // The popup is filled before the event is sent, so nothing that answers the event finds
        // the previous notice's words in it.
        var (title, message, icon) = Describe(Notices.Pending.First());
        _popup.Title.Show(title);
        _message.Show(message);
        _icon.Sprite = Context.Sprites[icon];
        Context.UIEvents.Send(UIEvent.StorageNoticeShow);

        // For whoever helps a player who has lost something: what the game told them, in their own words.
        Context.Log.LogInformation("The storage notice says: {Message}", message());
    }

    private (Term Title, Func<string> Message, string Icon) Describe(StorageNotice notice)
    {
        var texts = Context.Texts;
        // The default arm words any kind not listed above it as a failed write. The left-out count
        // is read each time its message is worded, whereas the write failure is taken once, as an
        // argument.
        return notice switch
        {
            StorageNotice.RestoredFromCopy => (RestoredTitleLoc, () => texts[RestoredLoc], "icons/shield"),
            StorageNotice.StartedAfresh => (AfreshTitleLoc, () => texts[AfreshLoc], "icons/island"),
            StorageNotice.CopySetAside => (CopySetAsideTitleLoc, () => texts[CopySetAsideLoc], "icons/shield"),
            StorageNotice.BuildingsLeftOut =>
                (LeftOutTitleLoc, () => texts.Format(LeftOutLoc, Notices.BuildingsLeftOut), "icons/warning"),
            _ => (WriteFailedTitleLoc, WhyWritingFailed(Context.Preferences.Failure), "icons/warning"),
        };
    }

    /// <summary>The failure as it was when the notice came up: the next flush may mend or change it.</summary>
    private Func<string> WhyWritingFailed(StoreFailure? failure)
    {
        var texts = Context.Texts;
        // No recorded failure, or one of another kind, gets the general wording.
        var term = failure?.Kind switch
        {
            StoreFailureKind.DiskFull => DiskFullLoc,
            StoreFailureKind.ReadOnly => ReadOnlyLoc,
            StoreFailureKind.InTheWay => InTheWayLoc,
            _ => WriteFailedLoc,
        };
        // Captures the term and the failure, so only the language can change in a later wording.
        // Without a failure the place is passed as null.
        return () => texts.Format(term, failure?.Place);
    }
}
