/*
 * Tests the settings panel and the panels, links and services reached from it. InSettings opens
 * the panel and hands the same game back, so it wraps both a fresh start and a restart. Links
 * aren't really opened: the game's Links object records them or, when told to, acts as a system
 * without a program for them. The rankings come from the set-up's cloud, where a test can add
 * scores or make a request fail.
 */
using Forgeshire.Game.UI.Cloud;
using Forgeshire.Game.UI.Common;
using Forgeshire.Game.UI.Settings;

namespace Forgeshire.Game.Tests.UI.Settings;

/// <summary>The settings panel and what it leads to.</summary>
public sealed class SettingsTests
{
    [Fact]
    public void Each_switch_changes_its_own_setting_and_is_remembered()
    {
        var game = InSettings(TestGame.Start());
        foreach (var (index, setting) in game.Content.Settings.All.Index())
        {
            game.Click(game.Find<SettingUI>(row => row.Setting == setting).Find<Switch>());
            // The settings start switched on. After the switch at index 2 exactly three must be
            // off, so a switch that changed another's setting, or two at once, would upset the
            // count.
            Assert.Equal(index + 1, game.Content.Settings.All.Count(each => !each.Value));
        }

        game.Click(game.Find<SettingUI>().Find<Switch>());
        game.Click(game.Find<SaveProgressToggle>().Find<Switch>());

        game = InSettings(game.Restart());
        // The first setting was switched on again and the other three stayed off; the last value
        // is the toggle for saving progress, which was switched on.
        Assert.Equal([true, false, false, false, true], game.UI.Visible<Switch>().Select(toggle => toggle.IsOn));
        game.Click(game.Find<SaveProgressToggle>().Find<Switch>());
        Assert.False(game.GameServices.IsInitialized);
    }

    [Fact]
    public void Only_the_vibration_switch_owns_up_to_doing_nothing_on_a_computer()
    {
        var game = InSettings(TestGame.Start());
        // Rows are compared whole, so a remark on any other row would fail the test too.
        Assert.Equal(
            [["Music"], ["Sound effects"], ["Vibration", "Has no effect on a computer"], ["Reminders"]],
            game.UI.Visible<SettingUI>().Select(row => row.Texts()));
    }

    [Fact]
    public void A_chosen_language_redraws_what_is_open_and_is_remembered()
    {
        // Uses the bilingual test data, since choosing a language needs a second one beside
        // English.
        var files = new DataFolder(Path.Combine(TestGame.DataPath, "bilingual"), TestGame.DataPath, DataFolder.ShippedPath);
        var game = InSettings(HeadlessGame.Start(new GameSetup(files)));
        game.Click("English");
        Assert.Equal(["Nederlands", "English"], game.UI.Visible<LanguageButtonUI>().SelectMany(button => button.Texts()));

        game.Click("Nederlands");
        // The chosen language is recognised by the image that is visible on its button.
        Assert.Equal(["Nederlands"], game.Find<LanguageButtonUI>(button => button.Visible<Image>().Any()).Texts());
        game.Back();
        game.Settle();
        Assert.Equal(["Taal", "Nederlands"], game.Find<ChangeLanguageSettingUI>().Texts());
        Assert.Equal("Dutch", game.Restart().Context.Texts.Current.Name);
    }

    [Fact]
    public void Support_and_privacy_open_outside_the_game()
    {
        var game = InSettings(TestGame.Start());
        game.Click("Support");
        game.Click("Privacy policy");
        // The subject and body are percent-encoded, as a mailto address can't hold plain spaces or
        // line ends. The privacy policy opens as a page among the game's data.
        Assert.Equal(
            [
                "mailto:support@forgeshire.example?subject=Olvani%20Support%21&body=Hello%20Olvani%21%0A%0A",
                "data/privacy.html",
            ],
            game.Links.Opened);
    }

    [Fact]
    public void A_link_that_the_system_has_nothing_to_open_with_is_told_with_its_address_to_type_in()
    {
        var game = InSettings(TestGame.Start());
        // When nothing can open the policy the notice gives its web address, and not the local
        // page, as that is something the player can type in elsewhere.
        game.Links.HasNoHandler = true;
        (string Button, string Address)[] links =
            [("Support", "support@forgeshire.example"), ("Privacy policy", "https://forgeshire.example/privacy")];
        foreach (var (button, address) in links)
        {
            game.Click(button);
            game.Settle();
            var notice = game.Find<Popup>(popup => popup.Name == "Notice");
            Assert.Equal(("Link not opened", true), (notice.Title.VisibleText, notice.Texts().Contains(address)));
            game.Click("Got it");
            Assert.Equal("Settings", game.Node);
        }

        Assert.Empty(game.Links.Opened);
        Assert.Empty(game.LabelFaults());
    }

    [Fact]
    public void Only_the_link_in_the_consent_text_opens_the_policy()
    {
        var game = InSettings(TestGame.Start());
        game.Click("Your consent");
        game.Settle();
        var label = game.Find<Label>(label => label.LinkClicked is not null);
        var text = label.ToScreen(label.TextBounds);
        // Clicks a grid of 12 by 12 points over the text. For i = 30 the column is 30 % 12 = 6 and
        // the row 30 / 12 = 2, a point halfway across and a sixth of the way down.
        const int Steps = 12;
        for (int i = 0; i < Steps * Steps; i++)
        {
            game.Click(text.Min + text.Size * new Vector2(i % Steps, i / Steps) / Steps);
        }

        // At least one point must hit the link, but at most 144 / 4 = 36 may, so a label that
        // opens the policy wherever it is clicked fails.
        Assert.InRange(game.Links.Opened.Count(link => link == "data/privacy.html"), 1, Steps * Steps / 4);
        Assert.Equal(game.Links.Opened.Count, game.Log.Lines.Count(line => line.EndsWith("tap 0", StringComparison.Ordinal)));
        // Cleared so that the check below sees only what the separate URL element opens.
        game.Links.Opened.Clear();
        game.Click<URL>();
        Assert.Equal(["data/privacy.html"], game.Links.Opened);

        game.Click("Continue");
        Assert.Equal(("Settings", 0), (game.Node, game.Store.GetNumber("consent_accepted")));
    }

    [Fact]
    public void The_rankings_show_strangers_names_as_plain_text_and_say_when_they_cant_be_had()
    {
        var game = InSettings(TestGame.Start());
        // The first name holds a markup tag that must appear as typed and not enlarge the text.
        // The second, with 200 wide letters, must not overflow its row.
        game.Setup.Cloud.Scores["<size=400>Mallory"] = 900;
        game.Setup.Cloud.Scores[new string('W', 200)] = 600;
        game.Click("Join rankings");
        game.Settle();
        Assert.True(game.GameServices.IsInitialized);
        Assert.Equal("Cloud save is on", game.Find<Popup>(popup => popup.Name == "Notice").Title.VisibleText);
        // Joining has brought a notice, which must be closed before the button for the rankings
        // can be clicked.
        game.Click("Got it");
        game.Click("Rankings");
        game.Settle();
        var rows = game.UI.Visible<RankingRow>().Select(row => row.Texts()).ToList();
        // The score of 900 appears as 1.00B, so a row doesn't show the stored number as it is.
        Assert.Equal(["1", "<size=400>Mallory", "1.00B"], rows[0]);
        Assert.Equal(["3", "Player", "You"], rows[2][..3]);
        Assert.Empty(game.LabelFaults());

        game.Back();
        // Makes the next request for scores fail. The rows loaded before must not linger, and the
        // panel has to say that the rankings are out of reach.
        game.Setup.Cloud.Failing = CloudRequest.LoadScores;
        game.Click("Rankings");
        game.Settle();
        Assert.Empty(game.UI.Visible<RankingRow>());
        Assert.Contains(game.Texts(), text => text.Contains("out of reach"));
    }

    private static HeadlessGame InSettings(HeadlessGame game)
    {
        game.Click<SettingsButton>();
        game.Settle();
        return game;
    }
}
