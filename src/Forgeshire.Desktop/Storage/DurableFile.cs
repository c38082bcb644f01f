using Forgeshire.Desktop.Machine;
using Forgeshire.Engine.Storage;
using Microsoft.Win32.SafeHandles;
using static System.IO.Path;

namespace Forgeshire.Desktop.Storage;

/// <summary>A file that is replaced whole or not at all, and keeps its version before as a copy.</summary>
/// <remarks>
/// A write makes a draft beside the file at once, which is where a full disk shows. Only the slow part, waiting for the disk
/// and then renaming the draft, goes on in the background. After a failure writes wait for that too, until one has worked.
/// </remarks>
internal sealed class DurableFile
{
    private readonly ILogger _log;
    private readonly string _folder;
    private Task _committing = Task.CompletedTask;
    private volatile bool _hasFailed;
    private volatile StoreFailure? _failure;
    private int _drafts;

    public DurableFile(string path, ILogger log)
    {
        (Path, _folder, _log) = (path, GetDirectoryName(path)!, log);
        Array.ForEach(Directory.GetFiles(_folder, $"{GetFileName(path)}.*.draft"), File.Delete);
    }

    public string Path { get; }

    public string CopyPath => ChangeExtension(Path, "last-good" + GetExtension(Path));

    /// <summary>Why the latest write failed, or null after one that worked.</summary>
    public StoreFailure? Failure => _failure;

    public bool Write(ReadOnlyMemory<byte> bytes)
    {
        string draft = $"{Path}.{++_drafts}.draft";
        bool mustWait = _hasFailed;
        SafeFileHandle? file = null;
        try
        {
            // A folder in the file's way would only show once the draft is done, and then as something else.
            PlainFile.Expect(Path);
            PlainFile.Expect(CopyPath);
            file = File.OpenHandle(draft, FileMode.Create, FileAccess.Write);
            RandomAccess.Write(file, bytes.Span, 0);
        }
        catch (Exception error) when (error.IsDiskError())
        {
            // An earlier write that is still under way must not have the last word.
            Settle();
            Abandon(file, draft, error);
            return false;
        }

        _committing = _committing.ContinueWith(_ => Commit(file, draft), TaskScheduler.Default);
        return !mustWait || Settle();
    }

    /// <summary>Waits until every write has reached the disk or failed, and tells whether the last one is there.</summary>
    public bool Settle()
    {
        _committing.Wait();
        return !_hasFailed;
    }

    private void Commit(SafeFileHandle file, string draft)
    {
        try
        {
            RandomAccess.FlushToDisk(file);
            file.Dispose();
            if (File.Exists(Path))
            {
                File.Replace(draft, Path, CopyPath);
            }
            else
            {
                File.Move(draft, Path);
            }

            if (!OperatingSystem.IsWindows())
            {
                Libc.SyncFolder(_folder);
            }

            (_hasFailed, _failure) = (false, null);
        }
        catch (Exception error) when (error.IsDiskError())
        {
            Abandon(file, draft, error);
        }
    }

    private void Abandon(SafeFileHandle? file, string draft, Exception reason)
    {
        (_hasFailed, _failure) = (true, FailureOf(reason));
        _log.LogWarning("{File} could not be written and stays as it was: {Reason}", GetFileName(Path), reason.Message);
        file?.Dispose();
        try
        {
            File.Delete(draft);
        }
        catch (Exception error) when (error.IsDiskError())
        {
            // The next start clears it away.
        }
    }

    /// <summary>What a player can do something about: a file in the way, or else the folder.</summary>
    private StoreFailure FailureOf(Exception reason) => reason switch
    {
        InTheWayException inTheWay => new(StoreFailureKind.InTheWay, inTheWay.Path),
        UnauthorizedAccessException => new(StoreFailureKind.ReadOnly, _folder),
        _ when reason.IsReadOnlyDisk() => new(StoreFailureKind.ReadOnly, _folder),
        _ when reason.IsDiskFull() => new(StoreFailureKind.DiskFull, _folder),
        _ => new(StoreFailureKind.Other, _folder),
    };
}
