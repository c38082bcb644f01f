using Forgeshire.Game.UI.Common;
using Forgeshire.Game.UI.Lists;
using Forgeshire.Game.UI.Popups;
using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Game.Tests.UI.Popups;

/// <summary>The queue of reward popups.</summary>
public sealed class RewardPopupTests
{
    private readonly HeadlessGame _game = TestGame.Start();

    [Fact]
    public void Gains_are_shown_one_at_a_time_in_order_and_an_action_runs_as_its_popup_closes()
    {
        int runs = 0;
        new Cost(_game.Content.Science, 1500).Reward();
        new Cost(_game.Content.Coins, 5).Reward();
        var gift = new RewardInfo(new("Quests_Reward"), () => "A hat", _game.Content.Coins.Icon, () => runs++);
        _game.Context.Get<RewardUI>().Show(gift);
        _game.Play(5);
        Assert.Equal(0, runs);

        Assert.Equal(["New resource!: Science", "Reward: +1.50k", "Reward: +5", "Reward: A hat"], _game.DismissRewards());
        Assert.Equal((1, "Idle"), (runs, _game.Node));
    }

    [Fact]
    public void It_stays_for_a_second_and_then_returns_to_build_mode()
    {
        _game.Click("Build");
        _game.Click<AnimatedButton>(button => button.Lineage().OfType<BuildingsBuildUI>().Any());
        new Cost(_game.Content.Coins, 5).Reward();

        _game.Click("Great!");
        _game.Back();
        Assert.Equal("Reward", _game.Node);

        _game.Play(1);
        _game.Back();
        Assert.Equal(("Build", BuildMode.BUILD), (_game.Node, _game.Map.BuildMode));
    }
}
