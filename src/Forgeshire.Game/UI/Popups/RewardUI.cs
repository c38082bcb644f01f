/*
 * Turns reward events into queued entries, which one endless coroutine presents in turn. Costs and
 * newly found currencies are worded here, while announced entries arrive ready-made. Each entry
 * stays at the head of the queue until its popup has closed and its action has run, so the queue
 * doubles as the busy flag. CanClose guards the way out during an entry's first second.
 */
using Forgeshire.Game.Services.Audio;
using Forgeshire.Game.Services.Haptics;
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Popups;

/// <summary>Celebrates every gain in a popup, one at a time and in the order they came.</summary>
public sealed class RewardUI : Widget
{
    public const string Node = "Reward";

    private static readonly Term RewardLoc = new("Quests_Reward");
    private static readonly Term NewCurrencyLoc = new("Reward_NewCurrency");
    private static readonly Term CloseLoc = new("Reward_Close");

    private readonly Queue<RewardInfo> _rewardInfos = [];
    private readonly Image _icon = new(156);
    private readonly Label _description = new Label(Theme.Heavy(30).Edged(Theme.Ink)).Wrapping(TextAlign.Centre);
    private readonly Popup _view;

    public RewardUI()
    {
        _view = Add(new Popup(Node, width: 440)
        {
            new Widget { new Sunburst(330), _icon.Centred() }.Sized(height: 236),
            _description.AtMost(height: 84),
            (CloseButton = Buttons.Text(ButtonStyle.Buy, CloseLoc, Close)).AtLeast(220, 58).Centred(),
        });
        // The popup's built-in button would bypass the CanClose check, so it is switched off and
        // CloseButton takes its place.
        _view.CloseButton.Active = false;
        CloseButton.Sounding(SfxManager.ButtonSounds.Close);
    }

    public AnimatedButton CloseButton { get; }

    /// <summary>Whether an entry is on screen or waits for its turn.</summary>
    public bool IsBusy => _rewardInfos.Count > 0;

    /// <summary>False for an entry's first second, so that a click meant for the map doesn't dismiss it unread.</summary>
    public bool CanClose
    {
        get;
        // The assignment yields the value it stores, so the field and the button's enabled state
        // change together.
        private set => CloseButton.Setup(field = value);
    }

    public void Show(RewardInfo info) => _rewardInfos.Enqueue(info);

    public void Close()
    {
        if (CanClose)
        {
            _view.Hide();
        }
    }

    protected override void OnCreated()
    {
        Context.Set(this);
        var events = Context.Shared<RewardEvents>();
        Listen(events.OnReward, CostReward);
        Listen(events.CurrencyDiscovered, CurrencyActivated);
        Listen(events.Announced, Show);
    }

    protected override void OnFirstFrame() => Start(RewardInfoRoutine());

    private void CostReward(Cost cost)
    {
        // Formatted when the reward arrives, while the lambda below only adds the plus sign.
        string amount = NumbersTools.FormatShort(cost.Amount, decimals: !cost.Currency.IsInteger);
        // The popup's own picture shows what was won, so the line gives the amount alone.
        Show(new RewardInfo(RewardLoc, () => $"+{amount}", cost.Currency.RewardIcon));
    }

    private void CurrencyActivated(CurrencySO currency) =>
        Show(new RewardInfo(NewCurrencyLoc, () => currency.Name, currency.RewardIcon));

    /// <summary>
    /// Peek leaves the entry in the queue while it is shown, which keeps IsBusy true. Its action
    /// runs after the popup is gone but before Dequeue, so anything the action enqueues lines up
    /// behind it and IsBusy doesn't drop in between.
    /// </summary>
    private IEnumerator<Wait> RewardInfoRoutine()
    {
        while (true)
        {
            yield return Wait.Until(() => IsBusy);
            var info = _rewardInfos.Peek();
            Present(info);
            yield return Wait.Seconds(1);
            CanClose = true;
            yield return Wait.Until(() => !_view.IsVisible);
            CanClose = false;
            info.Action?.Invoke();
            yield return Wait.NextFrame;
            _rewardInfos.Dequeue();
        }
    }

    private void Present(RewardInfo info)
    {
        _view.Title.Show(info.Title);
        _description.Show(info.Description);
        _icon.Sprite = info.Icon;
        // For the first entry too this is needed: the field starts out false, but the button
        // hasn't been told yet.
        CanClose = false;
        Context.UIEvents.Send(UIEvent.ShowRewardPanel);
        // At t = 0 the icon is at 0.3 scale and turned by -24; at t = 1 it is full size and
        // upright. OutBack overshoots on the way: t = 1.1 gives a scale of 1.07 and a turn of 2.4.
        Animate(0.5, Ease.OutBack, t => (_icon.Scale, _icon.Rotation) = (new Vector2(0.3f + 0.7f * t), 24 * (t - 1)))
            .InRealTime();
        Context.Haptics?.Success();
        Context.Sfx?.Reward.Play();
    }
}
