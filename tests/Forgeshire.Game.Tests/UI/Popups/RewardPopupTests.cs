/*
 * Tests how reward popups queue up, lie over other popups and close. Rewards are given through
 * Cost.Reward or shown directly through RewardUI, and DismissRewards closes them in turn and
 * returns their texts in that order. One test also measures the brightness of the screen, since
 * the darkening behind popups can't be read from texts.
 */
using Forgeshire.Game.UI.Common;
using Forgeshire.Game.UI.Lists;
using Forgeshire.Game.UI.Popups;
using Forgeshire.Game.UI.Quests;
using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Game.Tests.UI.Popups;

/// <summary>The queue of reward popups.</summary>
public sealed class RewardPopupTests
{
    private readonly HeadlessGame _game = TestGame.Start();

    /// <summary>
    /// Adds the three colour channels of one pixel, from 0 for black to 765 for white.
    /// </summary>
    private int Brightness(Vector2 pixel)
    {
        using var picture = _game.Photographer.Take();
        var colour = picture.GetPixel((int)pixel.X, (int)pixel.Y);
        return colour.Red + colour.Green + colour.Blue;
    }

    [Fact]
    public void Gains_are_shown_one_at_a_time_in_order_and_an_action_runs_as_its_popup_closes()
    {
        int runs = 0;
        // Three gains make four popups, as the first Science also announces a new resource ahead
        // of its amount.
        new Cost(_game.Content.Science, 1500).Reward();
        new Cost(_game.Content.Coins, 5).Reward();
        var gift = new RewardInfo(new("Quests_Reward"), () => "A hat", _game.Content.Coins.Icon, () => runs++);
        _game.Context.Get<RewardUI>().Show(gift);
        _game.Play(5);
        // Five seconds of waiting run nothing: the action belongs to the closing of its popup, and
        // it is last in the queue.
        Assert.Equal(0, runs);

        Assert.Equal(["New resource!: Science", "Reward: +1.50k", "Reward: +5", "Reward: A hat"], _game.DismissRewards());
        Assert.Equal((1, "Idle"), (runs, _game.Node));
    }

    [Fact]
    public void A_popup_that_a_reward_comes_over_waits_unseen_beneath_it_and_darkens_the_screen_for_both()
    {
        var quests = _game.UI.Descendants<QuestsUI>().Single();
        var reward = _game.Context.Get<RewardUI>().Descendants<Popup>().Single();
        _game.Click<QuestsButtonUI>();
        _game.Settle();
        // Measured at a corner with one popup open, as the value to compare with. If both popups
        // darkened the screen, the second reading would be lower.
        var darkened = Brightness(Vector2.One);

        new Cost(_game.Content.Coins, 5).Reward();
        _game.PlayUntil(() => reward.IsVisible);
        _game.Settle();
        // The covered popup stays open and is only made transparent, so it can come back once the
        // reward is gone.
        Assert.Equal((true, 0f), (quests.IsCovered, quests.Frame.Opacity));
        Assert.Equal(darkened, Brightness(Vector2.One));

        _game.DismissRewards();
        Assert.Equal((false, 1f, "Quests"), (quests.IsCovered, quests.Frame.Opacity, _game.Node));
    }

    [Fact]
    public void It_stays_for_a_second_and_then_returns_to_build_mode()
    {
        _game.Click("Build");
        _game.Click<AnimatedButton>(button => button.Lineage().OfType<BuildingsBuildUI>().Any());
        new Cost(_game.Content.Coins, 5).Reward();

        // Both this click and the back key come within the popup's first second and must be
        // ignored. After one more second the same key closes it.
        _game.Click("Great!");
        _game.Back();
        Assert.Equal("Reward", _game.Node);

        _game.Play(1);
        _game.Back();
        Assert.Equal(("Build", BuildMode.BUILD), (_game.Node, _game.Map.BuildMode));
    }
}
