namespace Forgeshire.Game.World.Interaction;

/// <summary>What a tap on the map does.</summary>
public enum BuildMode
{
    NONE,
    BUILD,
    DELETE,
    INFO,
}
