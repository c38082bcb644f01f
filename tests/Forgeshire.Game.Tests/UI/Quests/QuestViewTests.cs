/*
 * Follows a quest from its card on the screen to the panel where its reward is claimed, and checks
 * that quest texts are readable and fit. The tests choose a quest by setting CurrentQuestId and
 * meet its goal by changing the content directly. The last two run the shipped quests in place of
 * the small test set, because they look for faults in the real texts and layout.
 */
using Forgeshire.Game.UI.Common;
using Forgeshire.Game.UI.Quests;

namespace Forgeshire.Game.Tests.UI.Quests;

/// <summary>The quest card and its panel.</summary>
public sealed class QuestViewTests
{
    [Fact]
    public void The_card_follows_a_quest_which_pays_only_once_it_is_done()
    {
        var game = TestGame.Start();
        game.Content.Quests.CurrentQuestId = 1;
        var card = game.Find<QuestsButtonUI>();
        game.Click(card);
        // The goal isn't met yet, with 100 of 1000, so this click must pay nothing.
        game.Click("Collect");
        Assert.Equal(["QUEST", "Have 1.00k to spare", "100 / 1.00k"], card.Texts());
        Assert.Empty(card.Visible<NotificationDot>());
        Assert.Empty(game.DismissRewards());

        // Far above the goal, to show that the card caps progress at the goal: it reads 1.00k /
        // 1.00k.
        game.Content.Money.SetAmount(1e15);
        game.Play(1);
        Assert.Single(card.Visible<NotificationDot>());
        Assert.Contains("1.00k / 1.00k", card.Texts());
        Assert.True(game.Find<QuestsUI>().Button.IsActive);
        game.Click("Collect");

        Assert.Equal(["Reward: +2"], game.DismissRewards());
        // Claiming moves on to the next quest, and both the card and the open panel must show it
        // without being reopened.
        Assert.Contains("Unlock Clearwater", card.Texts());
        Assert.Contains("0 / 1", game.Find<QuestsUI>().Texts());
    }

    [Fact]
    public void The_last_claim_brings_congratulations_and_takes_the_card_away_for_good()
    {
        var game = TestGame.Start();
        game.Content.Quests.CurrentQuestId = 2;
        // Meets the goal of the last quest directly, so that it can be claimed at once.
        game.Content.WaterIsland.IsUnlocked = true;

        game.Click<QuestsButtonUI>();
        game.Click("Collect");
        game.DismissRewards();

        Assert.Contains("Congratulations! You have completed all quests.", game.Texts());
        Assert.Empty(game.UI.Visible<QuestsButtonUI>());
        // The restart shows that completion is saved and the card doesn't come back.
        Assert.Empty(game.Restart().UI.Visible<QuestsButtonUI>());
    }

    /// <summary>
    /// The limit is 40 letters. The second text has 41 and is cut at its last space, leaving 37 and
    /// the dots. The third has no space, so it is cut after 40 digits, and the dots come on top of
    /// the limit.
    /// </summary>
    [Theory]
    [InlineData("Forty letters are shown whole, as here..", "Forty letters are shown whole, as here..")]
    [InlineData("One letter more, and the last word is cut", "One letter more, and the last word is...")]
    [InlineData("01234567890123456789012345678901234567890", "0123456789012345678901234567890123456789...")]
    public void The_card_shortens_long_descriptions(string description, string shown) =>
        Assert.Equal(shown, QuestTexts.Shortened(description));

    [Fact]
    public void No_shipped_quest_reads_as_an_exponent_or_overflows_its_card()
    {
        var game = HeadlessGame.Start(GameSetup.Shipped);
        foreach (var quest in game.Content.Quests.Quests)
        {
            game.Content.Quests.CurrentQuestId = quest.ID;
            game.Play(quest.IsDone ? 1 : 0.25);
            // Matches an exponent such as 1E+15 or five digits in a row, so 10000 has to appear in
            // a short form such as 10.0k.
            Assert.DoesNotMatch(@"E\+|\d{5}", quest.Description);
            Assert.Empty(game.LabelFaults());
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 800)]
    public void The_card_and_the_buttons_under_it_keep_their_places_and_no_word_is_left_alone(int width, int height)
    {
        var game = HeadlessGame.Start(GameSetup.Shipped with { ScreenSize = new Vector2(width, height) });
        var card = game.Find<QuestsButtonUI>();
        // Each entry joins the card's height and the vertical places of the side buttons. A set
        // keeps equal strings once, so a single entry at the end means that nothing moved for any
        // quest in any language.
        var places = new HashSet<string>();
        List<string> alone = [];
        foreach (var language in game.Content.Languages)
        {
            game.Context.Texts.Current = language;
            foreach (var quest in game.Content.Quests.Quests)
            {
                game.Content.Quests.CurrentQuestId = quest.ID;
                game.Settle();
                places.Add(string.Join(" ", game.UI.Visible<SideButton>().Select(button => button.ScreenBounds.Y)
                    .Prepend(card.ScreenBounds.Height)));
                // Takes the card's label with the most lines, which is where a last word could end
                // up alone.
                var lines = card.Visible<Label>().Select(label => label.VisibleLines.ToArray()).MaxBy(lines => lines.Length)!;
                // A word may be alone where the line above has no other to give it, or ends at a colon, as a label does.
                if (lines.Length > 1 && !lines[^1].Contains(' ') && lines[^2].Contains(' ') && !lines[^2].EndsWith(':'))
                {
                    alone.Add($"{language.Code}: {string.Join(" / ", lines)}");
                }
            }
        }

        Assert.Single(places);
        Assert.Empty(alone);
    }
}
