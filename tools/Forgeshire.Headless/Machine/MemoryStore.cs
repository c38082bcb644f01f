namespace Forgeshire.Headless;

/// <summary>A preference store whose disk is a dictionary: what is not flushed is lost with the game.</summary>
/// <param name="copy">Where each flush leaves what the disk held before it, as a file's last good copy.</param>
public sealed class MemoryStore(Dictionary<string, object> disk, Dictionary<string, object>? copy = null) : IPreferenceStore
{
    private readonly Dictionary<string, object> _values = new(disk);
    private readonly Dictionary<string, object> _copyAtStart = new(copy ?? []);

    public StoreHealth Health { get; set; }

    /// <summary>Every flush fails, for want of room.</summary>
    public bool IsDiskFull
    {
        get => Failure is not null;
        set => Failure = value ? new(StoreFailureKind.DiskFull, "~/.local/share/Forgeshire") : null;
    }

    /// <summary>Every flush fails while this is set, and for this reason.</summary>
    public StoreFailure? Failure { get; set; }

    public bool Has(string key) => _values.ContainsKey(key);

    public string? GetString(string key) => _values.GetValueOrDefault(key) as string;

    public double? GetNumber(string key) => _values.GetValueOrDefault(key) as double?;

    public void SetString(string key, string value) => _values[key] = value;

    public void SetNumber(string key, double value) => _values[key] = value;

    public void Delete(string key) => _values.Remove(key);

    public bool Flush()
    {
        if (IsDiskFull)
        {
            return false;
        }

        if (copy is not null && disk.Count > 0)
        {
            copy.Clear();
            foreach (var (key, value) in disk)
            {
                copy[key] = value;
            }
        }

        disk.Clear();
        foreach (var (key, value) in _values)
        {
            disk[key] = value;
        }

        return true;
    }

    public IReadOnlyDictionary<string, object>? ReadLastGoodCopy() => _copyAtStart.Count > 0 ? _copyAtStart : null;
}
