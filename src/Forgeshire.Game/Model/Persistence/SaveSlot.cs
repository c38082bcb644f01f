using Forgeshire.Engine.Storage;

namespace Forgeshire.Game.Model.Persistence;

/// <summary>The save's place in the store: hands out only records that will load, and destroys none that won't.</summary>
internal sealed class SaveSlot(Context context)
{
    private readonly IPreferenceStore _store = context.Preferences;
    private readonly AllScriptables _assets = context.Get<AllScriptables>();
    private readonly StorageNotices _notices = context.Shared<StorageNotices>();

    /// <summary>The save, or else its last good copy, or else no records and an empty slot.</summary>
    public List<SaveStruct> Read()
    {
        if (TryRead(SaveKeys.Save) is { } saved)
        {
            return saved;
        }

        SetAside(SaveKeys.Save);
        if (_store.Has(SaveKeys.LastGood))
        {
            if (TryRead(SaveKeys.LastGood) is { } copy)
            {
                Write(copy);
                _notices.Post(StorageNotice.RestoredFromCopy);
                return copy;
            }

            SetAside(SaveKeys.LastGood);
        }

        _notices.Post(StorageNotice.StartedAfresh);
        return [];
    }

    /// <summary>The older game's records whose names begin with one of these, or null when its save is damaged.</summary>
    public List<SaveStruct>? TakeOver(IReadOnlyList<string> saveNames)
    {
        var records = TryRead(SaveKeys.OlderGame, all =>
            [.. saveNames.SelectMany(name => all.Where(record => record.Name.StartsWith(name, StringComparison.Ordinal)))]);
        if (records is null)
        {
            _notices.Post(StorageNotice.StartedAfresh);
        }

        return records;
    }

    /// <summary>Doesn't flush: the clock does, once its record is beside the save.</summary>
    public void Write(IReadOnlyList<SaveStruct> records)
    {
        string text = Convert.ToBase64String(SaveFormat.Write(records));
        _store.SetString(SaveKeys.Save, text);
        if (_assets.FirstUnfit(records) is { } unfit)
        {
            context.Log.LogWarning("The save just written will not load, because of {Record}; the last good copy stays", unfit);
        }
        else
        {
            _store.SetString(SaveKeys.LastGood, text);
        }
    }

    private List<SaveStruct>? TryRead(string key, Func<List<SaveStruct>, List<SaveStruct>>? choose = null)
    {
        try
        {
            var records = SaveFormat.Read(Convert.FromBase64String(_store.GetString(key) ?? ""));
            records = choose?.Invoke(records) ?? records;
            return _assets.FirstUnfit(records) is { } unfit
                ? throw new InvalidDataException($"The record {unfit} holds an impossible value.")
                : records;
        }
        catch (Exception error) when (error is FormatException or InvalidDataException)
        {
            context.Log.LogWarning("The save under {Key} is damaged: {Reason}", key, error.Message);
            return null;
        }
    }

    private void SetAside(string key)
    {
        string free = Enumerable.Range(1, int.MaxValue).Select(SaveKeys.Damaged).First(name => !_store.Has(name));
        _store.SetString(free, _store.GetString(key) ?? $"{_store.GetNumber(key)}");
        _store.Delete(key);
    }
}
