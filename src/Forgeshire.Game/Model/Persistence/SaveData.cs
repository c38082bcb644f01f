namespace Forgeshire.Game.Model.Persistence;

/// <summary>Counts the time played, and holds a cloud copy while it is on offer.</summary>
public sealed class SaveData : SaveableAsset
{
    public Signal OnCloudSaveDataLoaded { get; } = new();
    public Signal OnCLoudSaveAccepted { get; } = new();

    /// <summary>The records of the offered copy.</summary>
    public List<SaveStruct>? Save { get; private set; }

    /// <summary>In seconds. Of two copies, the one played longer counts as further on.</summary>
    [Save]
    public double TimePlayed { get; set; }

    /// <summary>For development: a save as Base64 text.</summary>
    public string SaveString { get; set; } = "";

    /// <summary>For development: where <see cref="LoadSaveToPrefs"/> writes, if not over the save.</summary>
    public string CustomSaveKey { get; init; } = "";

    public void LoadCloudSaveData(List<SaveStruct> records)
    {
        Context.Log.LogInformation("cloud save available to load");
        Save = records;
        OnCloudSaveDataLoaded.Raise();
    }

    public void AcceptCloudSave()
    {
        Context.Log.LogInformation("Cloud save accepted");
        OnCLoudSaveAccepted.Raise();
    }

    /// <summary>A copy that has been loaded is on offer no more: loading it again would undo what was played since.</summary>
    public void WithdrawOffer() => Save = null;

    [KeptUncalled("a development command: load the pasted save text")]
    public void PopulateSaveFromString() => Save = KezSaveManager.LoadFromBytes(Convert.FromBase64String(SaveString));

    [KeptUncalled("a development command: store the pasted save text as the save")]
    public void LoadSaveToPrefs()
    {
        Context.Preferences.SetString(CustomSaveKey.Length > 0 ? CustomSaveKey : SaveKeys.Save, SaveString);
        if (CustomSaveKey.Length == 0)
        {
            Context.Preferences.SetString(SaveKeys.SaveChecksum, SaveChecksum.Of(SaveString));
        }
    }

    [KeptUncalled("a development command: copy the live save as text")]
    public void GetSaveFromPrefs() => SaveString = Context.Get<KezSaveManager>().SaveString;

    protected override void SaveLoaded() => Context.Log.LogInformation("Loaded a game played for {Seconds:F1} s", TimePlayed);
}
