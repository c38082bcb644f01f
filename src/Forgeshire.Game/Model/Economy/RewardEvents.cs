namespace Forgeshire.Game.Model.Economy;

/// <summary>The gains that the player is shown in a popup.</summary>
public sealed class RewardEvents
{
    public Signal<Cost> OnReward { get; } = new();
    public Signal<CurrencySO> CurrencyDiscovered { get; } = new();

    /// <summary>A gain that is no currency, and so words its own popup.</summary>
    public Signal<RewardInfo> Announced { get; } = new();
}

/// <summary>What one reward popup shows, worded in the language of the moment, and what happens once it closes.</summary>
public sealed record RewardInfo(Term Title, Func<string> Description, Sprite Icon, Action? Action = null);
