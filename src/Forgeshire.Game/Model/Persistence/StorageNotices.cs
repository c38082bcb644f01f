using Forgeshire.Engine.Storage;

namespace Forgeshire.Game.Model.Persistence;

/// <summary>What the player has yet to be told about their save. Most of it happens before there is a view to say it.</summary>
public sealed class StorageNotices
{
    private readonly Queue<StorageNotice> _pending = [];
    private bool _isHealthNoted;
    private bool _isFailing;

    public IReadOnlyCollection<StorageNotice> Pending => _pending;

    /// <summary>How many saved buildings the map had no room for, over every load of this run.</summary>
    public int BuildingsLeftOut { get; private set; }

    public bool TryTake(out StorageNotice notice) => _pending.TryDequeue(out notice);

    public void Post(StorageNotice notice)
    {
        // A store restored from its copy is no comfort when the save in that copy is lost as well.
        if (notice == StorageNotice.StartedAfresh && _pending.Contains(StorageNotice.RestoredFromCopy))
        {
            var others = _pending.Where(pending => pending != StorageNotice.RestoredFromCopy).ToList();
            _pending.Clear();
            others.ForEach(_pending.Enqueue);
        }

        // Beside a restore, that the save which loaded is whole would only muddle what the restore has to say.
        if (notice == StorageNotice.CopySetAside && _pending.Contains(StorageNotice.RestoredFromCopy))
        {
            return;
        }

        if (!_pending.Contains(notice))
        {
            _pending.Enqueue(notice);
        }
    }

    /// <summary>Tells of saved buildings that could not be placed where they stood.</summary>
    public void LeaveOut(int buildings)
    {
        if (buildings > 0)
        {
            BuildingsLeftOut += buildings;
            Post(StorageNotice.BuildingsLeftOut);
        }
    }

    /// <summary>Tells once a run how the store came through opening, however often the game scene is loaded.</summary>
    internal void NoteHealth(StoreHealth health)
    {
        if (!_isHealthNoted && health != StoreHealth.Sound)
        {
            Post(health == StoreHealth.RestoredFromCopy ? StorageNotice.RestoredFromCopy : StorageNotice.StartedAfresh);
        }

        _isHealthNoted = true;
    }

    /// <summary>Tells of a failed flush, but not again until one has gone through.</summary>
    internal void NoteFlush(bool succeeded)
    {
        if (!succeeded && !_isFailing)
        {
            Post(StorageNotice.WriteFailed);
        }

        _isFailing = !succeeded;
    }
}

/// <summary>The things that can befall a save.</summary>
public enum StorageNotice
{
    RestoredFromCopy,
    StartedAfresh,

    WriteFailed,

    /// <summary>The save loaded, but without the buildings whose ground or kind the game no longer has.</summary>
    BuildingsLeftOut,

    /// <summary>The save loaded whole, but its copy had changed on the disk and was set aside.</summary>
    CopySetAside,
}
