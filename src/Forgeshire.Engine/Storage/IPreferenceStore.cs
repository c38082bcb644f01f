namespace Forgeshire.Engine.Storage;

/// <summary>Texts and numbers by key. Nothing reaches the disk until <see cref="Flush"/>.</summary>
public interface IPreferenceStore
{
    /// <summary>How the store came through opening.</summary>
    StoreHealth Health { get; }

    bool Has(string key);

    /// <summary>Null when the key is absent or holds a number.</summary>
    string? GetString(string key);

    /// <summary>Null when the key is absent or holds a text.</summary>
    double? GetNumber(string key);

    void SetString(string key, string value);

    void SetNumber(string key, double value);

    void Delete(string key);

    /// <summary>Writes everything or nothing. After a failure the changes stay pending for the next flush.</summary>
    bool Flush();

    /// <summary>Why the latest flush failed; null while they go through.</summary>
    StoreFailure? Failure { get; }

    /// <summary>
    /// What the store held before the flush that came before this run's first, for when something in it is damaged. Null
    /// when there is no such copy, or it is damaged too.
    /// </summary>
    IReadOnlyDictionary<string, object>? ReadLastGoodCopy();
}

/// <summary>What a store found when it was opened.</summary>
public enum StoreHealth
{
    Sound,

    /// <summary>It was damaged and has been set aside; the last good copy took its place.</summary>
    RestoredFromCopy,

    /// <summary>It was damaged and has been set aside; there was no good copy, so it starts empty.</summary>
    StartedAfresh,
}

/// <summary>Why a store could not be written, and the place that the player can do something about.</summary>
/// <param name="Place">A file or a folder, as the player's system names it.</param>
public sealed record StoreFailure(StoreFailureKind Kind, string Place);

public enum StoreFailureKind
{
    /// <summary>Something the store does not say.</summary>
    Other,

    /// <summary>The disk that holds the folder is full.</summary>
    DiskFull,

    /// <summary>The folder can't be written to: its disk is read-only, or the player may not.</summary>
    ReadOnly,

    /// <summary>Something other than a file stands where the store keeps one.</summary>
    InTheWay,
}

/// <summary>Whole numbers in a preference store.</summary>
public static class PreferenceStoreExtensions
{
    public static int GetInt(this IPreferenceStore store, string key) => (int)(store.GetNumber(key) ?? 0);

    public static void SetInt(this IPreferenceStore store, string key, int value) => store.SetNumber(key, value);
}
