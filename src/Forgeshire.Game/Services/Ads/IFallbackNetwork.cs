namespace Forgeshire.Game.Services.Ads;

/// <summary>The second ad network, which loads by itself. A placement of null is its default one.</summary>
public interface IFallbackNetwork
{
    Signal<(string? Placement, ShowResult Result)> Finished { get; }

    void Initialize(string gameId, bool testMode);

    bool IsReady(string? placement = null);

    void Show(string? placement = null);
}

/// <summary>How the showing of an ad ended.</summary>
public enum ShowResult
{
    Failed,
    Skipped,
    Finished,
}
