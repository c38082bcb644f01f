/*
 * Stages each screen that offers an ad, first skips the ad and then watches it, and compares the
 * payouts after each. CountPayouts returns a function that counts what the placement has paid, in
 * the way that suits it.
 */
using Forgeshire.Tools.Shots;

namespace Forgeshire.Game.Tests.UI;

/// <summary>Every place that offers an ad pays for it once, and only if it is watched.</summary>
public sealed class AdPlacementTests
{
    private readonly HeadlessGame _game = HeadlessGame.Start(GameSetup.Shipped);

    [Theory]
    [InlineData("offline-early", "offlineEarnings_ad")]
    [InlineData("doubler", "globalDoubler_ad")]
    [InlineData("investor", "investor_ad")]
    [InlineData("landmark", "remove_obstacle")]
    [InlineData("treasure", "passiveIncomePremium_ad")]
    public void A_skipped_ad_pays_nothing_and_a_watched_one_pays_once(string view, string placement)
    {
        var shot = ShotList.All.Single(shot => shot.Name == view);
        shot.Stage(_game);
        // Must follow the staging, since the counter takes its starting point now and staging may
        // itself bring money or rewards.
        var payouts = CountPayouts(placement);

        _game.StartAd();
        _game.SkipAd();
        _game.Play(3);
        // The offer is still open after a skipped ad, so the second ad starts from the same
        // screen.
        Assert.Equal((0, shot.Node), (payouts(), _game.Node));

        _game.StartAd();
        _game.WatchAd();
        _game.Play(3);
        Assert.Equal(1, payouts());
        // One event for each ad started, skipped or watched.
        Assert.Equal(2, _game.Analytics.Events.Count(noted => noted == $"video ad {placement}"));
    }

    private Func<double> CountPayouts(string placement)
    {
        var content = _game.Content;
        switch (placement)
        {
            case "offlineEarnings_ad":
                double before = content.Money.Amount;
                var earnings = content.Economy.OfflineEarnings.OfflineEarnings;
                double offered = earnings.Single(gain => gain.Currency == content.Money).Amount;
                // One payout is twice the offered earnings. Rounding hides small income meanwhile:
                // with 500 offered, a gain of 1010 gives 1.01 and counts as 1.
                return () => Math.Round((content.Money.Amount - before) / (2 * offered), 1);
            case "globalDoubler_ad":
                return () => content.Doubler.CounterOfReward;
            case "remove_obstacle":
                var removals = _game.Context.Get<AllScriptables>().Assets.OfType<RemovalObstacleSO>();
                return () => removals.Sum(removal => removal.CounterOfAds);
            default:
                int rewards = 0;
                // Counts only rewards given from here on.
                _game.Context.Shared<RewardEvents>().OnReward.Subscribe(_ => rewards++);
                return () => rewards;
        }
    }
}
