using Forgeshire.Game.Model.Economy;

namespace Forgeshire.Game.Model.Bonuses;

/// <summary>What the investor may offer.</summary>
public sealed record InvestorRewardSO(RandomReward Reward);
