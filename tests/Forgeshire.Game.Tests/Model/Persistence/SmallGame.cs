namespace Forgeshire.Game.Tests.Model.Persistence;

/// <summary>The real clock and save manager around one asset that has every kind of saved value.</summary>
internal sealed class SmallGame : HeadlessLoop
{
    public SmallGame(
        Dictionary<string, object>? disk = null, FakeDevice? device = null, Dictionary<string, object>? copy = null)
        : base(device, disk ??= [], copy: copy ??= [])
    {
        (Disk, Copy) = (disk, copy);
        new AllScriptables([Coins, Cloud]).Enable(Context);
        Context.Shared<SaveEvents>().OnSaved.Subscribe(() => SavedAt.Add(Context.Time.Now));
        Context.Scenes.Register(0, () => [new KEZTime(), new KezSaveManager(["coins", "income_doubler"])]);
        Context.Scenes.Load(0);
        Loop.Step(0);
        Log.ThrowIfErrors();
    }

    public Dictionary<string, object> Disk { get; }

    /// <summary>The last good copy of the disk, which each flush leaves behind.</summary>
    public Dictionary<string, object> Copy { get; }
    public Purse Coins { get; } = new() { SaveName = "coins" };
    public SaveData Cloud { get; } = new() { SaveName = "cloud_save" };
    public List<double> SavedAt { get; } = [];
    public KEZTime Clock => Context.Get<KEZTime>();
    public KezSaveManager Saves => Context.Get<KezSaveManager>();
    public IReadOnlyCollection<StorageNotice> Notices => Context.Shared<StorageNotices>().Pending;

    /// <summary>A game that was played for a second, earned something, and was closed.</summary>
    public static SmallGame ClosedWith(double amount, FakeDevice? device = null)
    {
        var game = new SmallGame(device: device);
        game.Play(1);
        game.Coins.Amount = amount;
        game.Loop.Pause();
        return game;
    }

    public static string Text(params SaveStruct[] records) => Convert.ToBase64String(KezSaveManager.SaveToBytes(records));

    /// <summary>A disk that holds the save as this version of the game writes it, beside its checksum.</summary>
    public static Dictionary<string, object> Checked(string text) =>
        new() { [SaveKeys.Save] = text, [SaveKeys.SaveChecksum] = SaveChecksum.Of(text) };

    /// <summary>The next run on the same machine, with only what reached the disk.</summary>
    public SmallGame Restart() => new(Disk, Device, Copy);

    public void StayAway(TimeSpan time)
    {
        Loop.Pause();
        Device.Pass(time);
        Loop.Resume();
        Log.ThrowIfErrors();
    }

    internal abstract class Placed : SaveableAsset
    {
        [Save] public List<Vector3IntSerialized>? Cells { get; set; }
    }

    internal sealed class Purse : Placed
    {
        [Save(SaveTag.Prestige)] public double Amount { get; set; }
        [Save] public int QualityLevel { get; set; }
        [Save] public KEZTimer.TimerSave Timer { get; set; }
    }
}
