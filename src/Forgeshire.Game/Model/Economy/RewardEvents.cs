namespace Forgeshire.Game.Model.Economy;

/// <summary>The gains that the player is shown in a popup.</summary>
public sealed class RewardEvents
{
    public Signal<Cost> OnReward { get; } = new();
    public Signal<CurrencySO> CurrencyDiscovered { get; } = new();

    /// <summary>A gain that is no currency, and so words its own popup.</summary>
    public Signal<RewardInfo> Announced { get; } = new();
}
