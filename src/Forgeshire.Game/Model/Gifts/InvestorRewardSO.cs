namespace Forgeshire.Game.Model.Gifts;

/// <summary>What the investor may offer.</summary>
public sealed record InvestorRewardSO(RandomReward Reward);
