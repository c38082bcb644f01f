/*
 * SetupQuest fills in what stays fixed for a quest, and RefreshData what moves: bar, count and
 * button. Enabling the popup runs the first and starts a coroutine that repeats the second every
 * half second. Collect claims through the quest system and sets up whichever quest is current
 * afterwards. With no quest left, the popup shows a trophy and a full bar.
 */
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Quests;

/// <summary>The current quest, how far it has come, and the button that claims its reward.</summary>
public sealed class QuestsUI : Popup
{
    private static readonly Term NameLoc = new("Quests_Title");
    private static readonly Term RewardLoc = new("Quests_Reward");
    private static readonly Term CollectLoc = new("Quests_Collect");
    private static readonly Term AllDoneLoc = new("Quests_AllDone");

    private readonly QuestsSystemSO _questsSystem;
    private readonly Image _emblem = new(76);
    private readonly Label _description = new Label(Theme.Heavy(22)).Wrapping();
    private readonly ProgressBarUI _progressBar = new(height: 30);
    private readonly Label _progressText = new(Theme.Heavy(16).Edged(Theme.Ink).Centred());
    private readonly Image _icon = new(52);
    private readonly Label _reward = new(Theme.Title);
    private readonly Widget _prize;

    public QuestsUI(QuestsSystemSO questsSystem) : base("Quests", NameLoc, "pictures/quests")
    {
        _questsSystem = questsSystem;
        _prize = new Row(gap: 12) { _icon, new Column { new Label(RewardLoc, Theme.Heading), _reward }.Growing() };
        Button = Buttons.Text(ButtonStyle.Buy, CollectLoc, Collect).Granting();
        Add([
            new Column(gap: 10)
            {
                new Row(gap: 14) { _emblem, _description.Growing() },
                new Widget { _progressBar, _progressText }.On(Skins.Row).Padded(4),
            }.On(Skins.Well).Padded(14),
            new Row(gap: 12, justify: Align.Centre) { _prize.Growing(), Button.AtLeast(200, 58) }.Padded(6, 0),
        ]);
    }

    /// <summary>The collect button.</summary>
    public AnimatedButton Button { get; }

    public void Collect()
    {
        // Disabled before the claim, so the button can't be pressed again on the strength of the
        // old state. After a successful claim SetupQuest sets it for the next quest; after a
        // refused one the next refresh enables it again if the quest is done.
        Button.Setup(false);
        if (_questsSystem.Claim())
        {
            SetupQuest();
        }
    }

    protected override void OnEnabled()
    {
        SetupQuest();
        Start(QuestsRoutine());
    }

    private void SetupQuest()
    {
        var quest = _questsSystem.CurrentQuest;
        _emblem.Sprite = Context.Sprites[quest is null ? "icons/trophy" : "icons/scroll"];
        _prize.Active = quest is not null;
        // Nothing is left to claim, so this returns before touching the quest's reward. The prize
        // row is already hidden by the line above.
        if (quest is null)
        {
            _description.Show(AllDoneLoc);
            (_progressBar.Value, _progressText.Text) = (1, "");
            Button.Setup(false);
            return;
        }

        _description.Show(() => quest.Description);
        // The picture beside it tells the good, so the line gives the amount alone.
        (_icon.Sprite, _reward.Text) = (quest.Reward.Currency.Icon, NumbersTools.FormatShort(quest.Reward.Amount, false));
        // Run here so that a new quest doesn't show the old bar, count and button state until the
        // next half-second tick.
        RefreshData();
    }

    private void RefreshData()
    {
        // The coroutine goes on after the last quest is claimed; returning here leaves the
        // all-done look in place.
        if (_questsSystem.CurrentQuest is not { } quest)
        {
            return;
        }

        // A Progress of 1.33, from a goal that was overshot, still draws as a full bar.
        _progressBar.Value = Math.Clamp((float)quest.Progress, 0, 1);
        Button.Setup(quest.IsDone);
        // The key holds the ID as well as the value, so two quests that both stand at 0 still get
        // their own text, since their goals may differ.
        if (_progressText.IsStale((quest.ID, quest.CurrentValue)))
        {
            _progressText.Text = QuestTexts.Progress(quest);
        }
    }

    private IEnumerator<Wait> QuestsRoutine()
    {
        while (true)
        {
            RefreshData();
            yield return Wait.Seconds(0.5);
        }
    }
}
