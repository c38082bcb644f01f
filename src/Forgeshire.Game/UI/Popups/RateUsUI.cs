/*
 * Holds back a button for rating the game until a coroutine, started on the first frame, has
 * passed its waits. Clicking it runs Rate, which stores the flag and opens the store page, and
 * also hides the button. The stored flag ends the coroutine at its start in later runs.
 */
using Forgeshire.Engine.Storage;
using Forgeshire.Game.Services;
using Forgeshire.Game.Services.Analytics;
using Forgeshire.Game.Services.Linking;
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Popups;

/// <summary>Asks for a rating, at most once a run, of a player who has reached the second island and has not given one.</summary>
public sealed class RateUsUI : Widget
{
    private const string RatedKey = "gameRated";
    private const float LeastSecondsPlayed = 40;
    private const float MostSecondsPlayed = 90;
    private const double SecondsAfterUnlock = 5;

    private static readonly Term CaptionLoc = new("Settings_RateUs");

    private readonly AreaSO _waterIsland;
    private readonly View _rateButtonView;

    public RateUsUI(AreaSO waterIsland)
    {
        _waterIsland = waterIsland;
        var button = new SideButton("icons/heart", CaptionLoc, Rate);
        button.Clicked.Subscribe(HideRateButton);
        _rateButtonView = Add(button.AsNews("RateButton"));
    }

    /// <summary>
    /// Only a stored 1 counts as rated.
    /// </summary>
    public bool GameRated
    {
        get => Context.Preferences.GetInt(RatedKey) == 1;
        set => Context.Preferences.SetInt(RatedKey, value ? 1 : 0);
    }

    public void ShowRateButton()
    {
        // The remote switch is read when the waits are over, so a value that arrives during them
        // still counts.
        if (Context.Get<RemoteConfig>().ShowRateUs)
        {
            _rateButtonView.Show();
        }
    }

    public void HideRateButton() => _rateButtonView.Hide();

    public void Rate()
    {
        // Records that the player followed the button; whether a rating was left is not known
        // here.
        GameRated = true;
        Context.Get<Links>().Open($"market://details?id={Context.Get<ServiceSettings>().ApplicationId}");
    }

    protected override void OnFirstFrame() => Start(Offer());

    /// <summary>
    /// The waits run one after another. With the save loaded, a draw of 60 seconds and the island
    /// already unlocked, the button comes about 65 seconds later; if the island unlocks after that,
    /// it comes 5 seconds after the unlock.
    /// </summary>
    private IEnumerator<Wait> Offer()
    {
        if (GameRated)
        {
            yield break;
        }

        yield return Wait.Until(() => Context.Find<KezSaveManager>() is { SaveLoaded: true });
        yield return Wait.NextFrame;
        yield return Wait.Seconds(Context.Random.Range(LeastSecondsPlayed, MostSecondsPlayed));
        yield return Wait.Until(() => _waterIsland.IsUnlocked);
        yield return Wait.Seconds(SecondsAfterUnlock);
        ShowRateButton();
    }
}
