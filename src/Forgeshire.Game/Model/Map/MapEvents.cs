namespace Forgeshire.Game.Model.Map;

/// <summary>The game-wide events of the map.</summary>
public sealed class MapEvents
{
    public Signal OnBuildModeChanged { get; } = new();

    /// <summary>The map changed: whatever depends on it is worked out again.</summary>
    public Signal OnMapChanged { get; } = new();

    public Signal DisconnectRoads { get; } = new();
    public Signal ReconnectRoads { get; } = new();
    public Signal CheckBuildingsConnections { get; } = new();

    /// <summary>Finds the road network anew, and then everything that hangs on it.</summary>
    public void RebuildMap()
    {
        DisconnectRoads.Raise();
        ReconnectRoads.Raise();
        CheckBuildingsConnections.Raise();
        OnMapChanged.Raise();
    }
}
