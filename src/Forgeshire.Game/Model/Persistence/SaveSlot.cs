using Forgeshire.Engine.Storage;

namespace Forgeshire.Game.Model.Persistence;

/// <summary>The save's place in the store: hands out only records that will load, and destroys none that won't.</summary>
/// <remarks>
/// The save is kept under two keys, each beside its checksum, and a text whose checksum fits is sound. Without a fitting
/// one, as a version of the game before checksums wrote it, a text is trusted only when the other key holds the same or
/// nothing, and only when it doesn't hold a record of no asset's while one of this game's is missing, as it does when a bit
/// of a record's name has turned.
/// </remarks>
internal sealed class SaveSlot(Context context)
{
    private readonly IPreferenceStore _store = context.Preferences;
    private readonly AllScriptables _assets = context.Get<AllScriptables>();
    private readonly StorageNotices _notices = context.Shared<StorageNotices>();

    /// <summary>The game never removes a save from its keys, so a save beside the store means they have been lost.</summary>
    public bool HasSave => _store.Has(SaveKeys.Save) || _store.Has(SaveKeys.LastGood)
        || _store.ReadLastGoodCopy() is { } earlier && (earlier.ContainsKey(SaveKeys.Save) || earlier.ContainsKey(SaveKeys.LastGood));

    /// <summary>
    /// The save; or else the one in the store's last good copy, or else the save's own copy; or else null, when the slot is
    /// left empty and every damaged text has been set aside.
    /// </summary>
    public List<SaveStruct>? Read()
    {
        Func<string, string?> values = _store.GetString;
        if (TryRead(values, SaveKeys.Save, SaveKeys.SaveChecksum, agreeing: values(SaveKeys.LastGood)) is { } saved)
        {
            // After every sound save the two are the same, so something has changed the copy on the disk, and what does that
            // once may do it again to the save: the player is told, though nothing is lost.
            if (values(SaveKeys.LastGood) is { } copy && values(SaveKeys.Save) is { } text && copy != text)
            {
                context.Log.LogWarning("The copy of the save differs from the save, which its checksum vouches for");
                SetAside(SaveKeys.LastGood);
                _store.SetString(SaveKeys.LastGood, text);
                _store.SetString(SaveKeys.LastGoodChecksum, SaveChecksum.Of(text));
                _notices.Post(StorageNotice.CopySetAside);
            }

            return saved;
        }

        SetAside(SaveKeys.Save);
        var earlier = _store.ReadLastGoodCopy();
        if (earlier is not null && TryBoth(key => earlier.GetValueOrDefault(key) as string) is { } older)
        {
            // The copy under the key may well be sound too, so it is kept aside.
            SetAside(SaveKeys.LastGood);
            return Restore(older);
        }

        if (TryRead(values, SaveKeys.LastGood, SaveKeys.LastGoodChecksum) is { } copied)
        {
            return Restore(copied);
        }

        SetAside(SaveKeys.LastGood);
        _notices.Post(StorageNotice.StartedAfresh);
        return null;
    }

    /// <summary>The older game's records whose names begin with one of these, or null when its save is damaged.</summary>
    public List<SaveStruct>? TakeOver(IReadOnlyList<string> saveNames)
    {
        var records = TryDecode(_store.GetString(SaveKeys.OlderGame), SaveKeys.OlderGame, isProven: true, all =>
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
        string checksum = SaveChecksum.Of(text);
        _store.SetString(SaveKeys.Save, text);
        _store.SetString(SaveKeys.SaveChecksum, checksum);
        if (_assets.FirstUnfit(records) is { } unfit)
        {
            context.Log.LogWarning("The save just written will not load, because of {Record}; the last good copy stays", unfit);
        }
        else
        {
            _store.SetString(SaveKeys.LastGood, text);
            _store.SetString(SaveKeys.LastGoodChecksum, checksum);
        }
    }

    /// <summary>Keeps the save as it is now, beside it, for a load that could not take all of it.</summary>
    public void KeepAside()
    {
        if (_store.GetString(SaveKeys.Save) is { } text)
        {
            _store.SetString(FreeDamagedKey(), text);
        }
    }

    private List<SaveStruct> Restore(List<SaveStruct> records)
    {
        Write(records);
        _notices.Post(StorageNotice.RestoredFromCopy);
        return records;
    }

    /// <summary>The save under its key, and else the one under its copy's.</summary>
    private List<SaveStruct>? TryBoth(Func<string, string?> values) =>
        TryRead(values, SaveKeys.Save, SaveKeys.SaveChecksum, agreeing: values(SaveKeys.LastGood))
        ?? TryRead(values, SaveKeys.LastGood, SaveKeys.LastGoodChecksum);

    /// <param name="agreeing">The text under the other key, when the two are expected to be the same.</param>
    private List<SaveStruct>? TryRead(Func<string, string?> values, string key, string checksumKey, string? agreeing = null)
    {
        string? text = values(key);
        string? checksum = values(checksumKey);
        bool isProven = text is not null && checksum == SaveChecksum.Of(text);
        if (text is null || isProven || (checksum is null && agreeing is null) || agreeing == text)
        {
            return TryDecode(text, key, isProven);
        }

        context.Log.LogWarning("The save under {Key} is damaged: {Reason}", key, checksum is null
            ? "it differs from its copy, and there is no checksum to tell which of them is sound"
            : "its checksum fails");
        return null;
    }

    private List<SaveStruct>? TryDecode(
        string? text, string key, bool isProven, Func<List<SaveStruct>, List<SaveStruct>>? choose = null)
    {
        if (text is null)
        {
            return null;
        }

        try
        {
            var records = SaveFormat.Read(Convert.FromBase64String(text));
            records = choose?.Invoke(records) ?? records;
            return _assets.FirstUnfit(records) is { } unfit
                ? throw new InvalidDataException($"The record {unfit} holds an impossible value.")
                : isProven || _assets.FirstStranger(records) is not { } stranger ? records
                : throw new InvalidDataException($"The record {stranger} belongs to nothing, and others are missing.");
        }
        catch (Exception error) when (error is FormatException or InvalidDataException)
        {
            context.Log.LogWarning("The save under {Key} is damaged: {Reason}", key, error.Message);
            return null;
        }
    }

    private void SetAside(string key)
    {
        if (_store.Has(key))
        {
            _store.SetString(FreeDamagedKey(), _store.GetString(key) ?? $"{_store.GetNumber(key)}");
            _store.Delete(key);
        }
    }

    private string FreeDamagedKey() =>
        Enumerable.Range(1, int.MaxValue).Select(SaveKeys.Damaged).First(name => !_store.Has(name));
}
