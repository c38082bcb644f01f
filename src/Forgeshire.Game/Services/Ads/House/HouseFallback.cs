/*
 * Passes the fallback network's calls on to the shared HouseAds and reports how an ad ended
 * through Finished.
 */
namespace Forgeshire.Game.Services.Ads;

/// <summary>The house ads as the second network.</summary>
internal sealed class HouseFallback(HouseAds ads) : IFallbackNetwork
{
    private bool _isInitialized;

    public Signal<(string? Placement, ShowResult Result)> Finished { get; } = new();

    public void Initialize(string gameId, bool testMode) => _isInitialized = true;

    public bool IsReady(string? placement = null) => _isInitialized && !ads.Suffers(AdFaults.FallbackLoad) && ads.Showing is null;

    public void Show(string? placement = null)
    {
        // TryShow is reached only when ready. A refusal from either reports Failed at once;
        // otherwise the result follows when the ad closes.
        if (!IsReady(placement) || !ads.TryShow(isWatched => Finish(isWatched ? ShowResult.Finished : ShowResult.Skipped)))
        {
            Finish(ShowResult.Failed);
        }

        void Finish(ShowResult result) => Finished.Raise((placement, result));
    }
}
