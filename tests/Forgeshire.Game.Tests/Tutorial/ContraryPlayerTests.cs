/*
 * Puts a simulated player, Newcomer, through the tutorial and breaks off at chosen moments to
 * sell, spend, build or click elsewhere. FollowUntil makes the player do what the tutorial shows
 * until a condition holds, while the game's own Play and PlayUntil only let time pass. Most tests
 * then check that the camera is free and no hand points, and that following again still leads to
 * the end. Helpers at the bottom bring the game to common starting points, and Finish checks the
 * whole way out.
 */
using Forgeshire.Game.Tutorial.Guide;
using Forgeshire.Game.UI.Lists;
using Forgeshire.Game.World.Areas;
using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Game.Tests.Tutorial;

/// <summary>The tutorial with a player who does something else than it asks.</summary>
public sealed class ContraryPlayerTests
{
    /// <summary>
    /// Not readonly, as a test may restart the game. The player must then be replaced too, since a
    /// Newcomer is bound to the game it was made with.
    /// </summary>
    private HeadlessGame _game = HeadlessGame.Start(TestGame.Setup with { Tutorial = true });
    private Newcomer _player;

    public ContraryPlayerTests() => _player = new Newcomer(_game);

    /// <summary>
    /// Looked up through the field each time, so it stays right after a restart.
    /// </summary>
    private ProducerBuildingSO Turbine => _game.Content.Buildings.WindTurbine;
    private bool IsCameraLocked => _game.Context.Get<KEZCam>().IsLocked;

    [Fact]
    public void Money_spent_on_roads_frees_the_camera_and_a_paved_spot_is_not_pointed_at()
    {
        _player.FollowUntil(() => _player.Hand is not null);
        _game.Content.Money.SetAmount(10);
        // The road takes the very cell the hand points to, (4, -2), so the tutorial has to find
        // another.
        _game.Build("road", (4, -2), (5, -2));

        AssertLeftAlone();
        Assert.Contains("Sell a road", _player.Hint);

        // Gives back enough for a turbine, so the tutorial can go on without a road being sold.
        _game.Content.Money.SetAmount(10);
        _player.FollowUntil(() => Turbine.BuildingsCount > 0, atMostMinutes: 0.5);
        // Able to produce, so the new spot lies beside a road.
        Assert.True(Turbine.ProducerBuildings[0].CanProduce);
        Finish();
    }

    [Fact]
    public void A_first_turbine_far_from_the_road_is_not_praised_but_built_again()
    {
        _player.FollowUntil(() => _game.Node == "Build");
        _game.Play(2);
        // One cell below the spot pointed to, and out of reach of the road.
        _game.ClickCell(4, -3);
        _game.Play(3);

        AssertLeftAlone();
        Assert.Null(_player.Message);
        Assert.StartsWith("No road", _player.Hint);

        _game.Back();
        _game.Sell((4, -3));
        _player.FollowUntil(() => _player.Message is not null, atMostMinutes: 0.5);
        Assert.True(Turbine.ProducerBuildings[0].CanProduce);
        Assert.Null(_player.Hint);
    }

    [Fact]
    public void The_locked_camera_follows_the_spot_when_its_road_is_sold()
    {
        _player.FollowUntil(() => _player.Hand is not null);
        // The spot pointed to lies along this stretch of road, so selling it makes the spot
        // useless.
        _game.Sell((2, -1), (3, -1), (4, -1), (5, -1));

        _player.FollowUntil(() => _game.Node == "Build");
        _game.Play(2);

        // The locked camera keeps its target in the middle of the screen, so a hand there shows
        // that the camera has moved along with the spot.
        Assert.Equal(_game.Context.Screen.Size / 2, _player.Hand);
    }

    [Fact]
    public void No_hand_points_at_a_quest_that_selling_has_undone()
    {
        BuyAhead();
        _player.FollowUntil(() => _player.Hand is not null);

        // Sells all five turbines but leaves the school, so a step that was already done is undone
        // under the hand.
        _game.Sell((1, -2), (2, -2), (3, -2), (4, -2), (5, -2));

        AssertLeftAlone();
        BuildFiveTurbines();
        Finish();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cloud_copy_loaded_under_the_locked_camera_is_guided_from_where_it_stands(bool hasSecondIsland)
    {
        // A second game supplies the save, with one turbine and, in one case, the second island.
        var elsewhere = TestGame.Start();
        elsewhere.Build("wind_turbine", (1, -2));
        elsewhere.Content.WaterIsland.IsUnlocked = hasSecondIsland;
        elsewhere.Loop.Pause();
        ReachTheRenewMessage();
        // Waits for the hand so that the save arrives while the camera is held.
        _player.FollowUntil(() => _player.Hand is not null);

        _game.Content.CloudSave.LoadCloudSaveData(elsewhere.Context.Get<KezSaveManager>().SaveStructs);
        _game.Content.CloudSave.AcceptCloudSave();
        _game.Play(3);
        _game.DismissRewards();

        AssertLeftAlone();
        // With the second island there is no tutorial, so no message either. Without it the guide
        // speaks up again, and only the first word is checked.
        Assert.Equal(hasSecondIsland ? null : "Now", _player.Message?.Split(' ')[0]);
    }

    [Fact]
    public void The_hand_follows_a_player_who_closes_panels_and_never_points_through_a_popup()
    {
        _player.FollowUntil(() => _game.Node == "Build");
        _game.Play(2);
        // The middle of cell (4, -2), half a cell in from its corner: 4 + 0.5 and -2 + 0.5.
        Assert.Equal(new(4.5f, -1.5f), _game.Context.Camera.ScreenToWorld(_player.Hand!.Value));

        _game.Back();
        _game.Play(1);
        Assert.True(_game.Find("Buildings tab").ScreenBounds.Contains(_player.Hand!.Value));

        _game.Click("QUEST");
        _game.Settle();
        Assert.Null(_player.Hand);
        Finish();
    }

    [Fact]
    public void The_school_is_saved_up_for_before_a_hand_points_to_Build_and_again_when_the_money_goes_elsewhere()
    {
        var school = _game.Content.Buildings.School;
        _player.FollowUntil(() => school.IsUnlocked && _player.Hint is not null);
        // The hint joins the amounts with no-break spaces, so ordinary spaces here would not
        // match.
        string saving = $"Save up (10.0\u00A0/\u00A0{NumbersTools.FormatShort(school.BuildCost[0].Amount, decimals: true)})";
        _game.Content.Money.SetAmount(10);
        _game.Play(0.5);
        Assert.Equal((saving, null), (_player.Hint, _player.Hand));

        // Exactly the price, which must already count as enough.
        _game.Content.Money.SetAmount(school.BuildCost[0].Amount);
        _game.Play(1);
        Assert.Equal("Build a school beside the road", _player.Hint);
        Assert.True(_game.Find("Buildings tab").ScreenBounds.Contains(_player.Hand!.Value));

        _game.Content.Money.SetAmount(10);
        _game.Play(1);
        Assert.Equal((saving, null), (_player.Hint, _player.Hand));
        _player.FollowUntil(() => school.BuildingsCount > 0);
    }

    [Fact]
    public void Staying_in_build_mode_costs_nothing_per_frame()
    {
        _player.FollowUntil(() => _game.Node == "Build");
        // Lets the mode settle first, so that what is allocated only on entering isn't counted.
        _game.Play(3);

        long before = GC.GetAllocatedBytesForCurrentThread();
        _game.Step(8);

        // Equal to the byte: a single small object made in any of the eight frames fails this.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_click_beside_a_message_neither_loses_it_nor_reaches_the_game()
    {
        // Clicks the place and not the tab itself, as the message lies over it and should take the
        // click.
        _game.Click(_game.Find("Buildings tab").ScreenBounds.Centre);

        Assert.StartsWith("Welcome", _player.Message);
        Assert.Equal("Idle", _game.Node);
    }

    [Fact]
    public void A_turbine_sold_before_its_step_is_asked_for_again()
    {
        _game.Build("wind_turbine", (1, -2));
        // The inner assignment comes first, so the new player and the field share the restarted
        // game.
        _player = new Newcomer(_game = _game.Restart());
        // Sold only after the restart, so the game loads with a turbine that is gone by the time
        // its step comes.
        _game.Sell((1, -2));

        _player.FollowUntil(() => Turbine.BuildingsCount > 0, atMostMinutes: 1);

        Assert.NotNull(_game.BuildingAt(4, -2));
    }

    [Theory]
    [InlineData("sells the turbines")]
    [InlineData("hires the manager")]
    public void The_renew_step_lets_go_of_a_player_who(string does)
    {
        ReachTheRenewMessage();
        _player.FollowUntil(() => _player.Hand is not null);
        Assert.True(IsCameraLocked);

        if (does == "sells the turbines")
        {
            _game.Sell((1, -2), (2, -2), (3, -2), (4, -2), (5, -2));
            AssertLeftAlone();
            BuildFiveTurbines();
        }
        else
        {
            // Science enough for the manager, who is then hired through the list as a player would
            // do it.
            _game.Content.Science.SetAmount(100);
            _game.Click("Unlocks tab");
            _game.Click(_game.Find<AutoWorkBuildingUI>().TutorialHandParent);
            AssertLeftAlone();
        }

        Finish();
    }

    [Fact]
    public void A_list_that_would_cover_the_stopped_turbine_is_closed()
    {
        ReachTheRenewMessage(withListOpen: true);

        CloseMessage();
        _game.Play(2);

        // The stopped turbine is centred by the camera, so the hand can only point there once the
        // list is out of the way.
        Assert.Equal(_game.Context.Screen.Size / 2, _player.Hand);
    }

    [Fact]
    public void A_message_is_not_clicked_away_in_its_first_second_nor_by_a_click_on_its_text()
    {
        _player.FollowUntil(() => _player.Message is not null);
        var panel = _game.Context.Get<TutorialPanelUI>();
        string message = _player.Message!;

        // All three clicks fall within the first second, when even the button must not close the
        // message.
        _game.Click(panel.ContinueButton);
        _game.Click(panel.Text);
        _game.Click(Vector2.One);
        Assert.Equal(message, _player.Message);

        // The second is over, but a click on the text or in the corner still doesn't count; Back
        // and the button do.
        _game.Play(1);
        _game.Click(panel.Text);
        _game.Click(Vector2.One);
        Assert.Equal(message, _player.Message);

        _game.Back();
        Assert.Null(_player.Message);

        _player.FollowUntil(() => _player.Message is not null && _player.Message != message);
        _game.Play(1);
        _game.Click(panel.ContinueButton);
        Assert.Null(_player.Message);
    }

    [Fact]
    public void A_message_waits_unseen_under_a_reward_and_has_its_first_second_again_when_it_comes_back()
    {
        _player.FollowUntil(() => _player.Message is not null);
        var panel = _game.Context.Get<TutorialPanelUI>();
        string message = _player.Message!;
        // Uses up the first second before the reward comes, so a refused click afterwards can only
        // mean that it has started again.
        _game.Play(1);

        new Cost(_game.Content.Coins, 5).Reward();
        _game.PlayUntil(() => _game.Node == "Reward");
        _game.Settle();
        Assert.DoesNotContain(message, _game.Texts());

        _game.DismissRewards();
        _game.Click(panel.ContinueButton);
        Assert.Equal(message, _player.Message);
        Assert.Contains(message, _game.Texts());
    }

    [Fact]
    public void What_was_bought_ahead_is_passed_without_a_word()
    {
        BuyAhead();

        Finish();

        // Only three messages are read, though Finish has checked that all nine steps were passed.
        Assert.Equal(["Welcome", "You've", "You're"], _player.Read.Select(message => message.Split(' ')[0]));
    }

    [Fact]
    public void The_sea_brings_money_to_a_player_with_nothing_left()
    {
        var game = HeadlessGame.Start(GameSetup.Shipped);
        game.Content.Money.SetAmount(0);
        // Frames of a quarter of a second keep up to half an hour of play short: 240 frames to a
        // minute.
        game.FrameTime = 0.25;

        for (int minute = 0; minute < 30 && !game.Content.Buildings.WindTurbine.CanAffordToBuild(); minute++)
        {
            game.Play(60);
            // The list is complete before the first tap, so a pickup that goes away when tapped
            // doesn't disturb the walk.
            game.Context.Scenes.FindAll<PassiveIncomeObject>().ToList().ForEach(pickup => game.TapMap(pickup.Position));
            game.Back();
        }

        Assert.True(game.Content.Buildings.WindTurbine.CanAffordToBuild());
    }

    private void BuildFiveTurbines()
    {
        _game.Content.Money.SetAmount(1000);
        _game.Build("wind_turbine", (1, -2), (2, -2), (3, -2), (4, -2), (5, -2));
    }

    private void BuyAhead()
    {
        BuildFiveTurbines();
        _game.Content.Science.SetAmount(100);
        // Science is set before this, as both purchases have to succeed for the test to start
        // where it should.
        Assert.True(Turbine.BuyAutoWork() && _game.Content.Buildings.School.Unlock());
        Turbine.QualityLevel = 2;
        _game.Build("school", (6, -2));
    }

    private void ReachTheRenewMessage(bool withListOpen = false)
    {
        // The turbines bring up a message of their own, which must be closed before the next one
        // is waited for.
        BuildFiveTurbines();
        CloseMessage();
        if (withListOpen)
        {
            _game.Click("Upgrades tab");
        }

        // Time passes without the player acting, so nobody renews the turbine before its shift
        // ends.
        _game.PlayUntil(() => _player.Message is not null);
        Assert.Contains("finished its shift", _player.Message);
    }

    private void CloseMessage()
    {
        var panel = _game.Context.Get<TutorialPanelUI>();
        _game.DismissRewards();
        // A click before CanClose would be ignored and leave the message open, and a reward on top
        // would block it, so both are dealt with first.
        _game.PlayUntil(() => panel.CanClose);
        _game.Click(panel.ContinueButton);
    }

    private void AssertLeftAlone()
    {
        // Half a second for the tutorial to notice what the player did and let go.
        _game.Play(0.5);
        Assert.False(IsCameraLocked);
        Assert.Null(_player.Hand);
    }

    private void Finish()
    {
        _player.FollowUntil(() => _player.IsDone);
        // Steps that were skipped because their goal was already met count as passed too.
        Assert.Equal(9, _player.Passed.Count);
        Assert.Null(_player.Hint);
        AssertLeftAlone();
    }
}
