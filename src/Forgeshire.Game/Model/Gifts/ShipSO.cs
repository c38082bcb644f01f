namespace Forgeshire.Game.Model.Gifts;

/// <summary>What the investor's panel and vessels share.</summary>
public sealed class ShipSO
{
    /// <summary>The player has dealt with the investor, so the vessels sail home.</summary>
    public Signal OnShipRestart { get; } = new();

    /// <summary>Seconds that the ship stays at home between two trips.</summary>
    public required double Timer { get; init; }
}
