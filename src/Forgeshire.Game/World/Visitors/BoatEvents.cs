namespace Forgeshire.Game.World.Visitors;

/// <summary>The comings and goings of the investor's boat.</summary>
public sealed class BoatEvents
{
    public Signal BoatArrived { get; } = new();

    public Signal BoatTravelBack { get; } = new();
}
