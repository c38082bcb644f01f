namespace Forgeshire.Game.Model.Time;

/// <summary>
/// The clock of every countdown and of the time away. Between runs it follows the machine's uptime, so that setting the
/// date forward earns nothing; only across a restart of the machine does it have to trust the wall clock.
/// </summary>
public sealed partial class KEZTime : SceneObject
{
    private DateTime _kezTimeAtPause;
    private double _realtimeSinceStartupAtPause = -1;
    private DateTime? _fakeUTCNow;
    private bool _hasGameBegun;

    // The record of a pause that saved nothing. It may not reach the disk without a save, but the resume measures from it.
    private SaveTimes? _unwritten;

    /// <summary>The clock was anchored on an existing record.</summary>
    public Signal TimeLoaded { get; } = new();

    /// <summary>The record of the latest anchoring, which is where the time away starts.</summary>
    public SaveTimes SavedTimes { get => field ?? throw NotAnchored(); private set; }

    /// <summary>Keeps the stored record where it is, so that time away that has not been paid out yet can't be lost.</summary>
    public bool HoldsRecord { get; set; }

    public bool IsFakeTime => _fakeUTCNow is not null;
    public DateTime UTCNow => _fakeUTCNow ?? AnchoredNow;
    public DateTime SaveDateTime => SavedTimes.SaveKEZTime;
    public TimeSpan OfflineTimeSpan => UTCNow - SaveDateTime;

    private DateTime AnchoredNow => _realtimeSinceStartupAtPause < 0
        ? throw NotAnchored()
        : _kezTimeAtPause.AddSeconds(Context.Time.RealNow - _realtimeSinceStartupAtPause);

    /// <summary>Stops the clock at a time of the caller's choosing; call it again to move that time.</summary>
    public void StartFakeUTCNow(DateTime time) => _fakeUTCNow = time;

    public void EndFakeUTCNow() => _fakeUTCNow = null;

    [KeptUncalled("a development command: puts the clock some minutes ahead, or back")]
    public void AddFakeMinutes(double minutes) => StartFakeUTCNow(UTCNow.AddMinutes(minutes));

    /// <summary>Writes the clock record and flushes the store, so that it and the save reach the disk together.</summary>
    public void SaveCurrentTime()
    {
        var store = Context.Preferences;
        if ((HoldsRecord ? _unwritten : RecordAt(AnchoredNow)) is { } record)
        {
            store.SetString(SaveKeys.Clock, Convert.ToBase64String(record.ToBytes()));
            if (record.BootId is null)
            {
                store.Delete(SaveKeys.ClockBoot);
            }
            else
            {
                store.SetString(SaveKeys.ClockBoot, record.BootId);
            }
        }

        _unwritten = null;
        Context.Shared<StorageNotices>().NoteFlush(store.Flush());
    }

    /// <summary>Anchors the clock: the record's game time plus what has passed since.</summary>
    public void SetupPauseTime()
    {
        bool existed = LoadSavedTime();
        _kezTimeAtPause = CalculateTimeByUptime();
        _realtimeSinceStartupAtPause = Context.Time.RealNow;
        Context.Log.LogInformation("Offline time: {Time}", OfflineTimeSpan);
        if (existed)
        {
            TimeLoaded.Raise();
        }
        else
        {
            SaveCurrentTime();
        }
    }

    /// <summary>Reads the record into <see cref="SavedTimes"/>; without a sound one, starts from the wall clock.</summary>
    public bool LoadSavedTime()
    {
        var record = _unwritten ?? ReadRecord();
        SavedTimes = record ?? RecordAt(Context.Device.UtcNow);
        return record is not null;
    }

    public DateTime CalculateTimeByUptime() => SaveDateTime.AddSeconds(GetTimeDifference());

    /// <summary>Seconds since <see cref="SavedTimes"/>, never negative.</summary>
    public double GetTimeDifference()
    {
        double uptime = GetElapsedTime();
        bool isAnotherBoot = SavedTimes.BootId is { } then && Context.Device.BootId is { } now && then != now;

        // Across a restart only the wall clock tells, and one that went back (set back, or reset at boot) tells nothing:
        // the game goes on from where it was saved instead of holding every countdown back by the difference.
        return isAnotherBoot || uptime < SavedTimes.SaveUptime
            ? Math.Max(0, (Context.Device.UtcNow - SavedTimes.SaveRealTime).TotalSeconds)
            : uptime - SavedTimes.SaveUptime;
    }

    /// <summary>The machine's uptime in whole seconds.</summary>
    public double GetElapsedTime() => Math.Floor(Context.Device.Uptime.TotalSeconds);

    protected override void OnCreated()
    {
        if (KeepAsTheOnly<KEZTime>())
        {
            SetupPauseTime();
            Listen(Context.Shared<SaveEvents>().OnPreLoad, () => _hasGameBegun = true);
            Listen(Context.Shared<SaveEvents>().OnSaved, SaveCurrentTime);
        }
    }

    // Until the game scene is up, nobody has seen the time away, and a pause must not cut it short.
    protected override void OnPaused()
    {
        if (_hasGameBegun && !HoldsRecord)
        {
            _unwritten = RecordAt(AnchoredNow);
        }
    }

    protected override void OnResumed() => SetupPauseTime();

    private static InvalidOperationException NotAnchored() => new("First initialize _kezTimeAtPause.");

    private SaveTimes RecordAt(DateTime gameTime) =>
        new(gameTime, Context.Device.UtcNow, GetElapsedTime()) { BootId = Context.Device.BootId };

    private SaveTimes? ReadRecord()
    {
        var store = Context.Preferences;
        try
        {
            return store.GetString(SaveKeys.Clock) is { } text
                ? SaveTimes.FromBytes(Convert.FromBase64String(text)) with { BootId = store.GetString(SaveKeys.ClockBoot) }
                : null;
        }
        catch (Exception error) when (error is FormatException or InvalidDataException)
        {
            Context.Log.LogWarning("The clock record is damaged, so the clock starts anew: {Reason}", error.Message);
            return null;
        }
    }
}
