namespace Forgeshire.Game.Model.Gifts;

/// <summary>When and where pickups wash up, and what they hold.</summary>
public sealed class PassiveIncomeSO : DataAsset
{
    public required IReadOnlyList<MapRuleTile> WaterTiles { get; init; }

    /// <summary>The most pickups that one island has at a time.</summary>
    public required int MAXObjects { get; init; }

    /// <summary>The least and the most seconds between two of them.</summary>
    public required Vector2 InstantiateTime { get; init; }
    public required float PremiumRewardChance { get; init; }
    public required RandomReward RandomReward { get; init; }
    public required RandomReward RandomRewardPremium { get; init; }
    public required RandomReward ConsolationReward { get; init; }

    /// <summary>The last row of the table pays in the good of the island that asks.</summary>
    public Cost GetReward(CurrencySO areaCurrency) => RandomReward.GetRandomReward(Context.Random, areaCurrency);

    /// <summary>The last row of the table pays in the good of the island that asks.</summary>
    public Cost GetRewardPremium(CurrencySO areaCurrency) => RandomRewardPremium.GetRandomReward(Context.Random, areaCurrency);

    public Cost GetConsolation() => ConsolationReward.GetRandomReward(Context.Random);
}
