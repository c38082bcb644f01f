using Forgeshire.Game.Services.Ads;

namespace Forgeshire.Headless;

/// <summary>What a player does with an ad that they have just asked for.</summary>
public static class AdViewing
{
    extension(HeadlessGame game)
    {
        public HouseAds Ads => game.Context.Get<HouseAds>();

        /// <summary>Plays until an ad can be asked for: not at the very start, nor straight after another.</summary>
        public void WaitForAd() => game.PlayUntil(() => game.Context.Get<AdsManager>().CanShowRewarded);

        /// <summary>Sits through the ad, closes it, and plays the frame that pays.</summary>
        public void WatchAd() => game.CloseAdOnce(() => game.Ads.IsWatched);

        /// <summary>Closes the ad as soon as it shows.</summary>
        public void SkipAd() => game.CloseAdOnce(() => game.Ads.Showing is not null);

        private void CloseAdOnce(Func<bool> condition)
        {
            game.PlayUntil(condition, HouseAds.Duration + 1);
            game.Click("CloseAd");
            game.Step();
        }
    }
}
