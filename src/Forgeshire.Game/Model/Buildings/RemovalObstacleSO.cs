namespace Forgeshire.Game.Model.Buildings;

/// <summary>Counts the ads watched towards removing an obstacle.</summary>
public sealed class RemovalObstacleSO : SaveableAsset
{
    public required int MaxAdsCounter { get; init; }

    [Save]
    public int CounterOfAds { get; set; }

    /// <summary>One ad is enough, so there is no count to show.</summary>
    public bool StandardObstacle => MaxAdsCounter < 2;

    /// <summary>Counts an ad, and tells whether that was enough.</summary>
    public bool ProccessCounterOfAds() => ++CounterOfAds >= MaxAdsCounter;
}
