using Forgeshire.Game.Services.Cloud;
using Forgeshire.Game.Services.Linking;
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Popups;

/// <summary>
/// Tells the player what the game could not do for them, or did without being asked in so many words: a link that the
/// system had nothing to open with, with its address to type in; the cloud save switched on by joining the rankings.
/// </summary>
public sealed class NoticeUI : Widget
{
    public const string Node = "Notice";

    private static readonly Term LinkTitleLoc = new("Notice_LinkTitle");
    private static readonly Term LinkLoc = new("Notice_Link");
    private static readonly Term JoinedTitleLoc = new("Notice_JoinedTitle");
    private static readonly Term JoinedLoc = new("Notice_Joined");
    private static readonly Term DismissLoc = new("Notice_Dismiss");

    private readonly Queue<Notice> _pending = [];
    private readonly Popup _popup = new(Node, width: 520);
    private readonly Image _icon = new(76);
    private readonly Label _message = new Label(Theme.Lead).Wrapping();
    private readonly Label _address = new(Theme.Name.In(Theme.Gold).Centred()) { IsPlain = true, MinScale = 0.5f };

    public NoticeUI() => Add(_popup).Add([
        new Row(gap: 16) { _icon, _message.Growing() }.On(Skins.Well).Padded(16),
        _address.On(Skins.Well).Padded(16, 12),
        Buttons.Text(ButtonStyle.Buy, DismissLoc, _popup.Close).AtLeast(220, 58).Centred(),
    ]);

    protected override void OnCreated()
    {
        Listen(_popup.Hidden, () => _pending.TryDequeue(out _));
        Listen(Context.Get<Links>().NotOpened, address => Post(new(LinkTitleLoc, LinkLoc, "icons/warning", address)));
        Listen(Context.Get<GameServicesManager>().JoinedRankings, () => Post(new(JoinedTitleLoc, JoinedLoc, "icons/cloud")));
    }

    protected override void OnFrame()
    {
        if (_pending.Count == 0 || !_popup.IsHidden)
        {
            return;
        }

        var notice = _pending.Peek();
        _popup.Title.Show(notice.Title);
        _message.Show(notice.Message);
        _icon.Sprite = Context.Sprites[notice.Icon];
        _address.Text = notice.Address ?? "";
        _address.Active = notice.Address is not null;
        Context.UIEvents.Send(UIEvent.NoticeShow);
    }

    private void Post(Notice notice)
    {
        if (!_pending.Contains(notice))
        {
            _pending.Enqueue(notice);
        }
    }

    private sealed record Notice(Term Title, Term Message, string Icon, string? Address = null);
}
