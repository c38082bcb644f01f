/*
 * Asks for rewarded ads under chosen faults, lets them be watched, skipped or cut off, and checks
 * the payments, the pace of the game and the waits between loads. Ask puts an ad on show and notes
 * its placement in _paid when the reward callback runs. Pace then tells whether time and sound are
 * stopped or have come back.
 */
using Forgeshire.Game.Services.Ads;

namespace Forgeshire.Game.Tests.Services;

/// <summary>The ad networks: when they show, what they pay and how they fail.</summary>
public sealed class AdTests
{
    private readonly HeadlessGame _game = TestGame.Start();
    private readonly List<string> _paid = [];

    private AdsManager Manager => _game.Context.Get<AdsManager>();

    /// <summary>
    /// Time scale and volume are read as a pair because they must stop and return together: (1, 1)
    /// is the normal state.
    /// </summary>
    private (double Time, float Volume) Pace => (_game.Context.Time.Scale, _game.Audio.ListenerVolume);

    [Theory]
    [InlineData(AdFaults.None, 0)]
    [InlineData(AdFaults.MediationLoad, 1)]
    public void Either_network_pays_once_for_a_watched_ad_and_never_for_a_skipped_one(AdFaults faults, int paceDuringAd)
    {
        _game.Ads.Faults = faults;

        Ask("skipped");
        // One second short of the full length, so the skip comes before the reward is earned.
        _game.Play(HouseAds.Duration - 1);
        Assert.Equal((paceDuringAd, paceDuringAd), Pace);
        _game.SkipAd();

        Ask("watched");
        Assert.Equal(Advertiser.Ferry, _game.Ads.Showing);
        _game.WatchAd();
        _game.Play(1);

        Assert.Equal(["watched"], _paid);
        Assert.Equal((1, 1), Pace);
        Assert.Equal(["design ad_watched", "video ad watched"], _game.Analytics.Events.Where(line => line.EndsWith("watched")));
    }

    [Fact]
    public void No_ad_comes_in_the_first_two_seconds_nor_within_two_of_the_last()
    {
        Assert.False(Manager.CanShowRewarded);
        Ask("first");
        _game.WatchAd();

        _game.Play(1.5);
        Manager.ShowRewarded(_ => _paid.Add("refused"), "refused");
        // 1.5 + 0.5 makes the two seconds. The refused request is dropped rather than kept for
        // later, so nothing is showing although ads are allowed again.
        _game.Play(0.5);

        Assert.Null(_game.Ads.Showing);
        Assert.DoesNotContain("design ad_refused", _game.Analytics.Events);
        Assert.True(Manager.CanShowRewarded);
    }

    [Fact]
    public void Time_and_sound_come_back_when_an_ad_cannot_be_displayed()
    {
        _game.Ads.Faults = AdFaults.Display;

        Ask("failed");

        Assert.Equal((1, 1), Pace);
        Assert.Empty(_paid);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(HouseAds.Duration + 1, 1)]
    public void Leaving_the_game_ends_an_ad_which_pays_only_if_it_had_run_out(double secondsWatched, int rewards)
    {
        Ask("left");
        _game.Play(secondsWatched);

        _game.Loop.Pause();
        // Checked while still paused: time and sound must be restored by the leaving itself, not
        // by the return.
        Assert.Equal((1, 1), Pace);
        _game.Loop.Resume();
        _game.Play(1);

        Assert.Null(_game.Ads.Showing);
        Assert.Equal(rewards, _paid.Count);
    }

    [Fact]
    public void Failed_loads_wait_twice_as_long_each_time_up_to_a_limit_and_a_success_starts_over()
    {
        List<double> failures = [];
        _game.Ads.Mediation.Notices.Subscribe(notice =>
            failures.AddRange(notice == RewardedNotice.LoadFailed ? [_game.Context.Time.Now] : []));

        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Waits(7));
        Assert.False(Manager.CanShowRewarded);
        _game.Ads.Faults = AdFaults.FallbackLoad;
        // Mediation works again while the fallback still fails. The pending wait is 64 seconds at
        // most, so a load succeeds within this time and the next wait is back at 2.
        _game.Play(64);
        Assert.Equal([2], Waits(1));

        List<double> Waits(int count)
        {
            failures.Clear();
            Ask("before the outage");
            _game.Ads.Faults = AdFaults.Load;
            _game.SkipAd();
            // Seven waits need eight failures, hence more than count. The longest run takes 2 + 4
            // + 8 + 16 + 32 + 64 + 64 = 190 seconds, just inside the limit.
            _game.PlayUntil(() => failures.Count > count, atMostSeconds: 200);
            return [.. failures.Zip(failures.Skip(1), (before, after) => Math.Round(after - before))];
        }
    }

    private void Ask(string placement)
    {
        // A request made before an ad is loaded would be refused, so this waits first; the step
        // afterwards lets the ad come up.
        _game.WaitForAd();
        Manager.ShowRewarded(_ => _paid.Add(placement), placement);
        _game.Step();
    }
}
