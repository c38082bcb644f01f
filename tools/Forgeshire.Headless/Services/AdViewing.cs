using Forgeshire.Game.Services.Ads;

namespace Forgeshire.Headless;

/// <summary>How a player asks for an ad, and what they do with it.</summary>
public static class AdViewing
{
    extension(HeadlessGame game)
    {
        public HouseAds Ads => game.Context.Get<HouseAds>();

        /// <summary>Plays until an ad can be asked for: not at the very start, nor straight after another.</summary>
        public void WaitForAd() => game.PlayUntil(() => game.Context.Get<AdsManager>().CanShowRewarded);

        /// <summary>Waits until the open panel has an ad to offer, and clicks its button.</summary>
        public void StartAd()
        {
            game.PlayUntil(() => game.Texts().Contains("Watch ad"));
            game.Click("Watch ad");
        }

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
