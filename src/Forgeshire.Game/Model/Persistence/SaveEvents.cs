namespace Forgeshire.Game.Model.Persistence;

/// <summary>The game-wide events of loading and saving. They outlast the save manager, which goes with its scene.</summary>
public sealed class SaveEvents
{
    /// <summary>A load begins: saved properties go back to their defaults.</summary>
    public Signal OnPreLoad { get; } = new();

    /// <summary>Every asset takes its records.</summary>
    public Signal<List<SaveStruct>> OnSaveLoaded { get; } = new();

    /// <summary>Half a second after a load, when the scene has settled.</summary>
    public Signal OnSaveRestored { get; } = new();

    /// <summary>Follows <see cref="OnSaveRestored"/> when the records came from the older game.</summary>
    public Signal OnSaveDeleted { get; } = new();

    /// <summary>The save was lost, so a new game begins in its place: what the store keeps of the old one must go.</summary>
    public Signal OnStartedAfresh { get; } = new();

    /// <summary>Every asset appends its records.</summary>
    public Signal<List<SaveStruct>> OnPrepareToSave { get; } = new();

    /// <summary>The save is in the store; the clock now adds its record and flushes both.</summary>
    public Signal OnSaved { get; } = new();

    /// <summary>Whether this run took its records over from the older game.</summary>
    public bool OldSaveLoad { get; internal set; }
}
