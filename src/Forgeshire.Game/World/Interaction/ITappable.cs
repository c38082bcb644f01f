namespace Forgeshire.Game.World.Interaction;

/// <summary>A world object with a collider that answers taps itself, before the cell beneath it does.</summary>
public interface ITappable
{
    TapReach TapReach => TapReach.Cell;

    void Tap();
}

/// <summary>How far a tap goes on after it has hit an object.</summary>
public enum TapReach
{
    /// <summary>To the other objects, the cell and its building.</summary>
    Cell,

    /// <summary>To the other objects and the building, but it builds or sells nothing.</summary>
    Building,

    /// <summary>No further.</summary>
    Nothing,
}
