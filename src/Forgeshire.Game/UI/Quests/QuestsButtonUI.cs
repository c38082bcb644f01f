using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Quests;

/// <summary>The card over the map that follows the current quest and opens it. It goes when the last one is claimed.</summary>
public sealed class QuestsButtonUI : Widget
{
    private static readonly Term CaptionLoc = new("Quests_Card");

    private readonly QuestsSystemSO _questsSystem;
    private static readonly TextStyle DescStyle = Theme.Bold(15) with { LineHeight = 1.2f };

    // Two lines always, so that the card and the buttons under it keep their places from one quest to the next.
    private readonly Label _descText = new Label(DescStyle)
        .Wrapping(balanced: true)
        .Sized(height: 2 * DescStyle.Size * DescStyle.LineHeight);
    private readonly ProgressBarUI _progressBar = new();
    private readonly Label _progressText = new(Theme.Heavy(13).RightAligned());
    private readonly NotificationDot _notification = new();
    private readonly AnimatedButton _card;

    public QuestsButtonUI(QuestsSystemSO questsSystem)
    {
        _questsSystem = questsSystem;
        _card = Add(new AnimatedButton(ButtonStyle.Card, () => Context.UIEvents.Send(UIEvent.QuestsOpen))
        {
            new Row(gap: 8)
            {
                new Image("icons/scroll", 42),
                new Column(gap: 1)
                {
                    new Label(CaptionLoc, Theme.Heavy(12).In(Theme.Gold)),
                    _descText,
                    new Row(gap: 8) { _progressBar.Growing(), _progressText },
                }.Growing(),
            }.Padded(new Edges(12, 10, 14, 11)),
            _notification,
        }.Sized(252).Margined(new Edges(4, 0)).Inactive());
    }

    public void HideQuestButton() => Active = false;

    protected override void OnEnabled() => Start(QuestButtonRoutine());

    private IEnumerator<Wait> QuestButtonRoutine()
    {
        // The first wait also lets the save load, which decides whether any quest is left.
        yield return Wait.Frames(3);
        while (_questsSystem.CurrentQuest is { } quest)
        {
            Context.Log.LogInformation("Quest button : {Quest}", quest.Description);
            _descText.Show(() => QuestTexts.Shortened(quest.Description));
            _card.Active = true;
            while (_questsSystem.CurrentQuest == quest)
            {
                ShowProgress(quest);
                yield return quest.IsDone ? Wait.Seconds(0.5) : Wait.NextFrame;
            }

            yield return Wait.Frames(3);
        }

        HideQuestButton();
    }

    private void ShowProgress(QuestBase quest)
    {
        _notification.Active = quest.IsDone;
        if (_progressText.IsStale((quest.ID, quest.CurrentValue)))
        {
            _progressText.Text = (quest.IsDone ? "<color=green>" : "") + QuestTexts.Progress(quest);
            _progressBar.Value = Math.Clamp((float)quest.Progress, 0, 1);
        }
    }
}
