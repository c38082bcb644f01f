namespace Forgeshire.Game.Model.Economy;

/// <summary>The rhythm of the economy, live or simulated.</summary>
public sealed class TickEvents
{
    public Signal PreTick { get; } = new();
    public Signal PostTick { get; } = new();
    public Signal OfflineEarningsCalculated { get; } = new();
}
