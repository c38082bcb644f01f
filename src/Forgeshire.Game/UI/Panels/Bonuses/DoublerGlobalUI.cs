/*
 * Shows the time left on the global income doubler and lets the player extend it by watching an
 * ad, with a permanent doubler on sale below. The timer, bar and ad caption are refreshed every
 * frame from the shared GlobalDoublerSO. The text about the additional reward is refreshed only on
 * opening and after a watched ad. RewardAd starts the ad, and Extend receives its outcome.
 */
using Forgeshire.Game.Services.Ads;
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Panels;

/// <summary>The lighthouse's panel: how long income stays doubled, and the ad that makes it last longer.</summary>
public sealed class DoublerGlobalUI : Popup
{
    private const float ButtonWidth = 156;

    private static readonly Term NameLoc = new("Doubler_Name");
    private static readonly Term DescLoc = new("Doubler_Desc");
    private static readonly Term AdditionalRewardLoc = new("Doubler_AdditionalReward");

    private readonly GlobalDoublerSO _globalDoublerSO;
    private readonly ProgressBarUI _progressBar = new(Skins.GoldFill, height: 16);
    private readonly Label _timerText = new(Theme.Title);
    private readonly Label _additionalRewardText = new Label(Theme.Note).Wrapping();
    private readonly AnimatedButton _adButton;

    public DoublerGlobalUI(GlobalDoublerSO globalDoublerSO, IAPSO doublerIAP) : base("Doubler", NameLoc, "pictures/doubler")
    {
        _globalDoublerSO = globalDoublerSO;
        // The caption starts as null because RefreshAdCaption fills it once the panel is enabled.
        _adButton = Buttons.Offer(ButtonStyle.Ad, null, RewardAd).AsVideoAdButton().Sized(ButtonWidth);
        Add(Kit.Paragraph(DescLoc));
        Add(Kit.Well(
            new Row(gap: 16)
            {
                new Column(gap: 6) { _timerText, _progressBar, _additionalRewardText }.Growing(),
                _adButton,
            }.On(Skins.Row).Padded(12),
            new DoublerUI(doublerIAP, ButtonWidth)));
    }

    /// <summary>
    /// Without an AdsManager in the context the click does nothing.
    /// </summary>
    public void RewardAd() => Context.Find<AdsManager>()?.ShowRewarded(Extend, "globalDoubler_ad");

    public void RefreshAdditionalRewardText() => _additionalRewardText.Show(() =>
    {
        // Both counts are read inside the lambda, so each evaluation shows them as they are then.
        // With 2 of 5 ads watched the line ends in (2/5).
        var (watched, needed) = (_globalDoublerSO.CounterOfReward, _globalDoublerSO.MaxCounterOfReward);
        string reward = _globalDoublerSO.AdditionalReward.ToString(color: false, decimals: false);
        return $"{Context.Texts.Format(AdditionalRewardLoc, needed, reward)}  *<color=yellow>({watched}/{needed})";
    });

    public void RefreshTimer() => _timerText.ShowTime(_globalDoublerSO.TimeLeft, showClockSprite: true);

    /// <summary>
    /// Progress is held to the range 0 to 1, so a value of 1.2 fills the bar and no more.
    /// </summary>
    public void RefreshProgressBar() => _progressBar.Value = Math.Clamp(_globalDoublerSO.Progress, 0, 1);

    /// <summary>The time that one more ad adds, which near the top is less and once full is none.</summary>
    public void RefreshAdCaption()
    {
        // Converted to its shown form first, so that the caption is judged stale by what the
        // player would see.
        var adds = TimeTools.AsShown(TimeSpan.FromMinutes(_globalDoublerSO.MinutesAnAdAdds));
        if (_adButton.Caption.IsStale(adds))
        {
            // Zero is written out by hand, so a full timer reads "+0" and does not go through
            // FormatShort.
            _adButton.Caption.Text = "+" + (adds > TimeSpan.Zero ? TimeTools.FormatShort(adds, false, Context.Texts) : "0");
        }
    }

    protected override void OnEnabled()
    {
        RefreshAdditionalRewardText();
        OnFrame();
    }

    protected override void OnFrame()
    {
        RefreshTimer();
        RefreshProgressBar();
        RefreshAdCaption();
    }

    private void Extend(bool watched)
    {
        // An ad that was not watched to its reward changes nothing.
        if (watched)
        {
            _globalDoublerSO.IncrementTimerByAd();
            _globalDoublerSO.ProccessCounterOfReward();
            // Must follow ProccessCounterOfReward, or the line would show the count from before
            // this ad.
            RefreshAdditionalRewardText();
        }
    }
}
