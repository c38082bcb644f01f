namespace Forgeshire.Game.Model.Persistence;

/// <summary>Loads the save when the game scene is built, and saves every 15 seconds, before an ad and on pause.</summary>
/// <param name="takenOverSaveNames">The assets whose records are taken over from the older game.</param>
/// <param name="initialSave">For development: a save that replaces whatever was stored.</param>
public sealed class KezSaveManager(IReadOnlyList<string> takenOverSaveNames, SaveData? initialSave = null) : SceneObject
{
    private const double RestoreDelay = 0.5;
    private const double SaveInterval = 15;
    private const double MinimumGap = 1;

    // With the minimum gap, this keeps the first seven seconds free of timed saves.
    private double _lastSaved = 6;
    private bool _isRestored;

    // False until a load has run to its end, and again once a cloud copy has taken this game's place.
    private bool _ownsSlot;

    public bool SaveLoaded { get; private set; }

    /// <summary>The records last loaded or prepared.</summary>
    public List<SaveStruct> SaveStructs { get; private set; } = [];

    public int SaveStructsCount => SaveStructs.Count;
    public byte[] SaveBytes => SaveToBytes(SaveStructs);
    public string SaveString => Convert.ToBase64String(SaveBytes);
    public bool HasSave => Context.Preferences.Has(SaveKeys.Save);
    public bool HasOldSave => Context.Preferences.Has(SaveKeys.OlderGame);

    private SaveEvents Events => Context.Shared<SaveEvents>();
    private SaveSlot Slot => field ??= new SaveSlot(Context);

    // Halfway through the simulation of the time away, the game is in a state that never was.
    private bool CanSave => _ownsSlot && Context.Find<KEZTime>() is not { IsFakeTime: true };

    /// <exception cref="InvalidDataException">The bytes are not a save.</exception>
    public static List<SaveStruct> LoadFromBytes(byte[] bytes) => SaveFormat.Read(bytes);

    public static byte[] SaveToBytes(IReadOnlyList<SaveStruct> records) => SaveFormat.Write(records);

    /// <summary>Saves, unless the game has only just started or saved.</summary>
    public void Save()
    {
        if (CanSave && Context.Time.Now >= _lastSaved + MinimumGap)
        {
            SaveNow();
        }
    }

    public void PrepareToSave()
    {
        SaveStructs.Clear();
        Events.OnPrepareToSave.Raise(SaveStructs);
    }

    [KeptUncalled("the prestige clean-up; the game has no prestige reset")]
    public void DeletePrestigeData()
    {
        if (CanSave)
        {
            PrepareToSave();
            SaveStructs.RemoveAll(record => record.Tag == SaveTag.Prestige);
            Slot.Write(SaveStructs);
        }
    }

    /// <summary>Makes the offered copy the local save, for the next game scene to load. This manager never saves again.</summary>
    public void LoadSaveFromCloud(SaveData cloudSave)
    {
        var offered = cloudSave.Save ?? throw new InvalidOperationException("No cloud copy is on offer.");
        PrepareToSave();
        Context.Preferences.SetString(SaveKeys.BeforeCloud, SaveString);
        Slot.Write(offered);
        _ownsSlot = false;
    }

    protected override void OnCreated()
    {
        Context.Set(this);
        Context.Shared<StorageNotices>().NoteHealth(Context.Preferences.Health);
        LoadSave();
    }

    // Two routines, so that a listener that fails on the restore can't stop the saving.
    protected override void OnFirstFrame()
    {
        After(RestoreDelay, AnnounceRestore);
        Start(SaveLoop());
    }

    protected override void OnPaused()
    {
        if (CanSave && _isRestored)
        {
            SaveNow();
        }
        else
        {
            // Settings and the like still reach the disk.
            Context.Shared<StorageNotices>().NoteFlush(Context.Preferences.Flush());
        }
    }

    private void LoadSave()
    {
        Events.OnPreLoad.Raise();
        var notices = Context.Shared<StorageNotices>();
        if (Slot.HasSave)
        {
            SaveStructs = Slot.Read() ?? StartAfresh();
        }
        else if (HasOldSave && Slot.TakeOver(takenOverSaveNames) is { } takenOver)
        {
            SaveStructs = takenOver;
            Events.OldSaveLoad = true;
        }

        if (initialSave is not null)
        {
            SaveStructs = LoadFromBytes(Convert.FromBase64String(initialSave.SaveString));
        }

        int leftOut = notices.BuildingsLeftOut;
        SaveLoaded = true;
        Events.OnSaveLoaded.Raise(SaveStructs);
        notices.LeaveOut(Context.Get<AllScriptables>().BuildingsOfNoKind(SaveStructs));
        if (notices.BuildingsLeftOut > leftOut)
        {
            Slot.KeepAside();
        }

        Context.Shared<MapEvents>().OnMapChanged.Raise();
        _ownsSlot = true;
    }

    /// <summary>In place of a game that is lost: nothing of it may linger, neither its time away nor its tutorial.</summary>
    private List<SaveStruct> StartAfresh()
    {
        Context.Preferences.Delete(SaveKeys.Clock);
        Context.Preferences.Delete(SaveKeys.ClockBoot);
        Context.Find<KEZTime>()?.SetupPauseTime();
        Events.OnStartedAfresh.Raise();
        return [];
    }

    private void AnnounceRestore()
    {
        _isRestored = true;
        Events.OnSaveRestored.Raise();
        if (Events.OldSaveLoad)
        {
            Events.OnSaveDeleted.Raise();
        }
    }

    private IEnumerator<Wait> SaveLoop()
    {
        yield return Wait.Seconds(RestoreDelay);
        while (true)
        {
            yield return Wait.Seconds(SaveInterval);
            Save();
        }
    }

    private void SaveNow()
    {
        PrepareToSave();
        Slot.Write(SaveStructs);
        _lastSaved = Math.Max(_lastSaved, Context.Time.Now);
        Events.OnSaved.Raise();
    }
}
