using Forgeshire.Desktop.Launch;
using Forgeshire.Engine.Storage;

namespace Forgeshire.Desktop.Storage;

/// <summary>The preference store in preferences.json. A damaged file is set aside, and its last good copy takes over.</summary>
internal sealed class PreferenceFile : IPreferenceStore, IDisposable
{
    private readonly ILogger _log;
    private readonly DurableFile _file;
    private readonly Dictionary<string, object> _values;

    // Read before this run's first flush puts the file as it is now in its place.
    private readonly Lazy<Dictionary<string, object>?> _copyAtStart;

    public PreferenceFile(string folder, ILogger log)
    {
        _log = log;
        try
        {
            _file = new DurableFile(Path.Combine(folder, "preferences.json"), log);
            PlainFile.Expect(_file.Path);
            PlainFile.Expect(_file.CopyPath);
            (_values, Health) = Recover();
            _copyAtStart = new(ReadCopy);
        }
        catch (Exception error) when (error.IsDiskError())
        {
            // What cannot be read may well be sound, so it must not be played over.
            throw new LaunchException($"The save in {folder} cannot be opened: {error.Message}");
        }
    }

    public StoreHealth Health { get; }

    public bool Has(string key) => _values.ContainsKey(key);

    public string? GetString(string key) => _values.GetValueOrDefault(key) as string;

    public double? GetNumber(string key) => _values.GetValueOrDefault(key) as double?;

    public void SetString(string key, string value) => _values[key] = value;

    public void SetNumber(string key, double value) =>
        _values[key] = double.IsFinite(value) ? value : throw new ArgumentException($"{key} is {value}.", nameof(value));

    public void Delete(string key) => _values.Remove(key);

    public bool Flush()
    {
        _ = _copyAtStart.Value;
        return _file.Write(PreferenceJson.Write(_values));
    }

    public StoreFailure? Failure => _file.Failure;

    public IReadOnlyDictionary<string, object>? ReadLastGoodCopy() => _copyAtStart.Value;

    /// <summary>Waits until what has been flushed would outlast a power cut. A flush that failed is tried again.</summary>
    public void Settle()
    {
        if (!_file.Settle())
        {
            Flush();
        }
    }

    public void Dispose() => Settle();

    private (Dictionary<string, object>, StoreHealth) Recover()
    {
        if (!File.Exists(_file.Path) && !File.Exists(_file.CopyPath))
        {
            return ([], StoreHealth.Sound);
        }

        return ReadOrSetAside(_file.Path) is { } sound ? (sound, StoreHealth.Sound)
            : ReadOrSetAside(_file.CopyPath) is { } copy ? (copy, StoreHealth.RestoredFromCopy)
            : ([], StoreHealth.StartedAfresh);
    }

    /// <summary>Only ever read: whatever is wrong with it, it may be all that is left of the player's game.</summary>
    private Dictionary<string, object>? ReadCopy()
    {
        try
        {
            return PreferenceJson.Read(_file.CopyPath);
        }
        catch (Exception error) when (error.IsDiskError())
        {
            _log.LogWarning("{File} cannot be read: {Reason}", Path.GetFileName(_file.CopyPath), error.Message);
            return null;
        }
    }

    private Dictionary<string, object>? ReadOrSetAside(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        if (PreferenceJson.Read(path) is { } values)
        {
            return values;
        }

        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(path, $"damaged-{number}.json"))
            .First(name => !Path.Exists(name));
        File.Move(path, aside);
        _log.LogWarning("{File} is damaged and has been set aside as {Aside}", Path.GetFileName(path), Path.GetFileName(aside));
        return null;
    }
}
