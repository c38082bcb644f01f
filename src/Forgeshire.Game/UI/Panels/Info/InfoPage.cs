/*
 * Builds the whole info tab in its constructor: a subtitle, a scrolling list with one RecipeCard
 * for each producer kind in the given list, and a row of three buttons. The settings and privacy
 * buttons change nothing themselves and only send a UI event.
 */
using Forgeshire.Game.UI.Cloud;
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Panels;

/// <summary>The info tab: the chain of goods, and the ways to the settings, the rankings and the privacy choices.</summary>
public sealed class InfoPage : MenuPage
{
    private static readonly Term TitleLoc = new("Chain_Title");
    private static readonly Term SubtitleLoc = new("Chain_Subtitle");
    private static readonly Term SettingsLoc = new("Menu_Settings");
    private static readonly Term PrivacyLoc = new("Menu_Privacy");

    public InfoPage(BuildingSOList kinds) : base("Info", TitleLoc)
    {
        Header.Add(Kit.Subtitle(SubtitleLoc));
        var recipes = new Grid(gap: 5, cellWidth: 300) { kinds.Producers.Select(kind => new RecipeCard(kind)) };
        Add([
            Kit.List(recipes).AtLeast(height: 110),
            Kit.ButtonRow(
                Link("icons/gear", SettingsLoc, UIEvent.SettingsOpen),
                new RankingsButtonUI(),
                Link("icons/shield", PrivacyLoc, UIEvent.ConsentOpen)).Margined(new Edges(2, 2, 2, 4)),
        ]);
    }

    /// <summary>
    /// Context is read inside the click handler, so it is needed when the button is pressed and not
    /// while the constructor is still laying out the page.
    /// </summary>
    private AnimatedButton Link(string icon, Term caption, string uiEvent) =>
        Buttons.Pictured(ButtonStyle.Plain, icon, caption, () => Context.UIEvents.Send(uiEvent));
}
