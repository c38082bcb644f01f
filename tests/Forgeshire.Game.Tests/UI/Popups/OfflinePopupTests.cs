/*
 * Covers the popup that pays for production while the player was away. The constructor builds one
 * automatic turbine, notes the money and leaves for ten minutes, so each test begins with the
 * popup open and `_before` as its baseline. The tests then close, refuse, interrupt or multiply
 * the payment, and AssertPaid checks the outcome in a restarted game, which shows that it was
 * saved as well as displayed.
 */
using Forgeshire.Game.Services.Ads;
using Forgeshire.Game.Scenes;
using Forgeshire.Game.UI.Common;
using Forgeshire.Game.UI.Popups;

namespace Forgeshire.Game.Tests.UI.Popups;

/// <summary>The popup that pays for the time away.</summary>
public sealed class OfflinePopupTests
{
    /// <summary>A quarter of what one turbine earns in the ten minutes away.</summary>
    private const double Earned = 1500;

    /// <summary>The seconds that a test plays earn a little too.</summary>
    private const double Tolerance = 150;

    private readonly double _before;
    /// <summary>
    /// Not readonly, since a restart gives a new game object and later steps must use that one.
    /// </summary>
    private HeadlessGame _game = TestGame.Start();

    /// <summary>
    /// The order counts: reward popups are dismissed before leaving so that none is in the way, and
    /// the baseline is taken last so that what the two seconds earn is part of it.
    /// </summary>
    public OfflinePopupTests()
    {
        _game.Build("wind_turbine", (4, -2));
        _game.Producer("wind_turbine").HasAutoWork = true;
        _game.Content.Coins.Add(25);
        _game.Play(2);
        _game.DismissRewards();
        _before = _game.Content.Money.Amount;
        _game.Leave(TimeSpan.FromMinutes(10));
    }

    /// <summary>
    /// Coins tell the offers apart: the threefold payment costs all 25, the double is paid with an
    /// ad, and the other ways cost nothing.
    /// </summary>
    [Theory]
    [InlineData("Collect", 1, 25)]
    [InlineData("Close", 1, 25)]
    [InlineData("Free", 1, 25)]
    [InlineData("Collect x2", 2, 25)]
    [InlineData("Collect x3", 3, 0)]
    public void Every_way_out_pays_once_and_restarts_production(string button, int times, int coinsLeft)
    {
        var row = Assert.Single(_game.UI.Visible<OfflineEarningUI>());
        // The turbine earns 10 a second, so ten minutes make 6000, and a quarter of that is 1500,
        // shown as 1.50k.
        Assert.Equal(["Money", "1.50k"], row.Texts());
        Assert.Single(row.Visible<Image>(), image => image.Sprite == _game.Content.Money.Icon);
        Assert.All(row.Visible<Label>(), label => Assert.DoesNotContain("<sprite", label.Text));

        _game.Click(button);
        if (times == 2)
        {
            _game.WatchAd();
        }

        AssertPaid(times);
        Assert.Equal((coinsLeft, button == "Free"), (_game.Content.Coins.Amount, _game.Content.Shop.Octopus.Owned));
    }

    [Fact]
    public void A_skipped_ad_a_price_out_of_reach_and_a_reward_popup_all_leave_it_open()
    {
        // Takes away the 25 coins from the constructor, so that the threefold offer can't be paid.
        _game.Content.Coins.SetAmount(0);
        _game.Click("Collect x2");
        _game.SkipAd();
        _game.Click("Collect x3");
        new Cost(_game.Content.Coins, 1).Reward();

        Assert.Single(_game.DismissRewards());
        // The money is compared without tolerance: nothing was paid, and production stood still
        // while the popup was open.
        Assert.Equal(("OfflineEarnings", _before), (_game.Node, _game.Content.Money.Amount));
    }

    /// <summary>
    /// Absences add up before they are doubled. Sixty more minutes make 70 in all, or seven times
    /// Earned, and doubled that is 14 times; with no further absence it is 2.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(60, 14)]
    public void An_ad_that_ends_as_the_window_is_minimised_doubles_all_the_time_away(int minutesAway, int times)
    {
        _game.Click("Collect x2");
        // Stops at the moment the ad counts as watched but before it is closed, which is when the
        // window is then minimised.
        _game.PlayUntil(() => _game.Ads.IsWatched, HouseAds.Duration + 1);

        _game.Leave(TimeSpan.FromMinutes(minutesAway));
        _game.Play(1);

        AssertPaid(times);
    }

    [Fact]
    public void An_empty_result_offers_nothing_to_multiply_and_takes_neither_gems_nor_an_ad()
    {
        _game.Click("Collect");
        // The first absence is collected, and without automatic work the second earns nothing,
        // which gives the empty popup.
        _game.Producer("wind_turbine").HasAutoWork = false;
        _game.Leave(TimeSpan.FromMinutes(10));
        // An ad must be available first; otherwise the double offer might be inactive for want of
        // one and not because there is nothing to double.
        _game.WaitForAd();
        Assert.Contains(_game.Texts(), text => text.StartsWith("Nothing this time", StringComparison.Ordinal));

        foreach (string offer in (string[])["Collect x2", "Collect x3"])
        {
            // Find gives the element with the text, and the first AnimatedButton in its lineage is
            // the button that holds it.
            Assert.False(_game.Find(offer).Lineage().OfType<AnimatedButton>().First().IsActive, offer);
            _game.Click(offer);
            _game.Step();
        }

        Assert.Null(_game.Ads.Showing);
        Assert.Equal((25.0, "OfflineEarnings"), (_game.Content.Coins.Amount, _game.Node));
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("killed")]
    [InlineData("reloaded")]
    [InlineData("closed while simulating")]
    public void An_interrupted_popup_comes_back_with_the_same_absence(string how)
    {
        switch (how)
        {
            case "quit": _game = _game.Restart(); break;
            case "killed": _game = _game.KillAndRestart(); break;
            case "reloaded":
                // The building kinds belong to the content, which outlives the scene, so they are
                // emptied before the scene is loaded again.
                _game.Content.MapBuildings.BuildingsSo.ToList().ForEach(kind => kind.ForgetBuildings());
                _game.Context.Scenes.Load(SceneIndex.Game);
                break;
            default:
                _game.Loop.Pause();
                _game.Loop.Resume();
                // Asks for the threefold payment directly while the absence is still being
                // simulated. It must neither pay nor take coins, as the 25 coins checked at the
                // end show.
                _game.Content.Economy.OfflineEarnings.CollectWithGold();
                _game.Back();
                Assert.Equal("Idle", _game.Node);
                break;
        }

        _game.Play(1);
        // The interruption itself must not pay: the money is still the baseline, apart from what a
        // few played seconds earn.
        Assert.Equal(_before, _game.Content.Money.Amount, Tolerance);
        _game.Click("Collect");

        AssertPaid(times: 1);
        Assert.Equal(25, _game.Content.Coins.Amount);
    }

    private void AssertPaid(int times)
    {
        Assert.Equal(("Idle", true), (_game.Node, _game.Manager.IsWorking));
        // A restart reads the save, so this catches a payment that was only shown, or an absence
        // that would be offered a second time. For times = 2 the money must be `_before` + 3000,
        // give or take 150.
        var later = _game.Restart();
        Assert.Equal("Idle", later.Node);
        Assert.Equal(_before + times * Earned, later.Content.Money.Amount, Tolerance);
    }
}
