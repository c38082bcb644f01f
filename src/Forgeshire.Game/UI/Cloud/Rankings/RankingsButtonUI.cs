/*
 * Shows a trophy button whose click goes to GameServicesManager whether or not the player is
 * signed in. Only the caption depends on that here, and it is rewritten when IsInitialized
 * changes.
 */
using Forgeshire.Game.Services.Cloud;
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Cloud;

/// <summary>Opens the rankings. For a player who is signed out it signs in first, and says so.</summary>
public sealed class RankingsButtonUI : Widget
{
    private static readonly Term SignInLoc = new("Rankings_SignIn");

    private readonly Label _caption;

    public RankingsButtonUI() =>
        _caption = Add(Buttons.Pictured(ButtonStyle.Plain, "icons/trophy", RankingsUI.TitleLoc, ShowRankings)).Caption;

    private GameServicesManager Services => Context.Get<GameServicesManager>();

    public void ShowRankings() => Services.ShowRankingsUI();

    /// <summary>
    /// Corrects the caption at once, since the constructor wrote the title even for a player who is
    /// signed out.
    /// </summary>
    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        if (_caption.IsStale(Services.IsInitialized))
        {
            _caption.Text = Context.Texts[Services.IsInitialized ? RankingsUI.TitleLoc : SignInLoc];
        }
    }
}
