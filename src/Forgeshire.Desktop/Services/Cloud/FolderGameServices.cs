/*
 * Answers the game's requests for saves and scores from the account's folder. Ask puts the disk
 * work on the WorkQueue, and the finished work leaves its answer in _answers. The callbacks run
 * only in Deliver, on the thread that calls it, so it has to be called regularly. Disk errors and
 * a missing folder come back as answers with a message.
 */
using System.Collections.Concurrent;
using Forgeshire.Desktop.Storage;
using Forgeshire.Game.Services.Cloud;

namespace Forgeshire.Desktop.Services;

/// <summary>Game services in a folder that the player may share or synchronise. No frame ever waits for it.</summary>
internal sealed class FolderGameServices : IGameServices, IDisposable
{
    /// <summary>
    /// 16 MiB, or 16,777,216 bytes.
    /// </summary>
    private const int LargestSave = 16 << 20;

    private readonly CloudAccount _account;
    private readonly WorkQueue _work;
    private readonly ConcurrentQueue<Action> _answers = [];
    /// <summary>
    /// Turns false after the first creation, so a folder that vanishes later in the run is reported
    /// as missing and not made anew.
    /// </summary>
    private bool _mayCreateFolder;

    public FolderGameServices(CloudAccount account, ILogger log)
    {
        (_account, _work, _mayCreateFolder) = (account, new WorkQueue(log), account.MayCreateFolder);

        // Any request makes a newly chosen folder, but this run may end before the game has one, and the next run won't.
        Ask<string>(static _ => { }, () => account.Folder);
    }

    public bool IsInitialized => _account.IsSignedIn;

    public bool IsSignedIn => _account.IsSignedIn;

    public void Initialize() => _account.IsSignedIn = true;

    public void SignOut() => _account.IsSignedIn = false;

    public void Deliver()
    {
        while (_answers.TryDequeue(out var answer))
        {
            answer();
        }
    }

    /// <summary>
    /// Reads nothing yet. It only makes the handle, which the other calls need back because they
    /// cast it to OpenGame.
    /// </summary>
    public void Open(string name, Action<CloudAnswer<SavedGame>> done) =>
        Ask(done, () => new OpenGame(name, new SharedFile(Path.Combine(_account.Folder, name), LargestSave)));

    public void Read(SavedGame game, Action<CloudAnswer<byte[]>> done) => Ask(done, ((OpenGame)game).Read);

    /// <summary>
    /// Leaves an empty memory behind, so that a Write after it expects the file to read as empty.
    /// </summary>
    public void SetAside(SavedGame game, Action<CloudAnswer<SavedGame>> done) =>
        Ask(done, () => ((OpenGame)game).Change(file => file.SetAside(), leaving: []));

    public void Write(SavedGame game, byte[] bytes, Action<CloudAnswer<SavedGame>> done) =>
        Ask(done, () => ((OpenGame)game).Change(file => file.Replace(bytes, keepPrevious: true), leaving: bytes));

    /// <summary>
    /// Nobody waits for this answer. The name is returned only because a request must yield some
    /// object.
    /// </summary>
    public void ReportScore(string leaderboard, long score) => Ask<string>(static _ => { }, () =>
    {
        new LeaderboardFolder(_account, leaderboard).Report(score);
        return leaderboard;
    });

    public void LoadScores(string leaderboard, Action<CloudAnswer<IReadOnlyList<Ranking>>> done) =>
        Ask(done, new LeaderboardFolder(_account, leaderboard).ReadAll);

    /// <summary>Waits for the requests that are under way.</summary>
    public void Settle() => _work.Settle();

    public void Dispose() => Settle();

    private void Ask<T>(Action<CloudAnswer<T>> done, Func<T> request) where T : class
    {
        // Read when the request is made, not when it runs, so signing out directly after a Write
        // does not cancel that Write.
        bool isSignedIn = IsSignedIn;
        _work.Add(() =>
        {
            var answer = isSignedIn ? Try(request) : new(null, "The player has signed out.");
            _answers.Enqueue(() => done(answer));
        });
    }

    private CloudAnswer<T> Try<T>(Func<T> request) where T : class
    {
        try
        {
            if (_mayCreateFolder)
            {
                Directory.CreateDirectory(_account.Folder);
                _mayCreateFolder = false;
            }

            // Checked for each request, since a drive can be unplugged between two of them.
            return Directory.Exists(_account.Folder) ? new(request()) : new(null, $"The folder {_account.Folder} is not there.");
        }
        catch (Exception error) when (error.IsDiskError())
        {
            return new(null, error.Message);
        }
    }

    /// <summary>Remembers what was read, so that a copy which has arrived since is not written over unseen.</summary>
    private sealed record OpenGame(string Name, SharedFile File) : SavedGame(Name)
    {
        /// <summary>
        /// Empty until the first Read, so a change made without one passes only if the file reads
        /// as empty.
        /// </summary>
        private byte[] _seen = [];

        public byte[] Read() => _seen = File.Read();

        /// <summary>
        /// If this game read version A and a synchronised version B has replaced it since, the
        /// comparison fails and B stays. Another Read takes B as seen, and a change can then go
        /// through.
        /// </summary>
        public OpenGame Change(Action<SharedFile> change, byte[] leaving)
        {
            if (!File.Read().AsSpan().SequenceEqual(_seen))
            {
                throw new IOException("Another game has changed it in the meantime.");
            }

            change(File);
            // Set only once the change has succeeded. After a failure the old memory still stands
            // for the next comparison.
            _seen = leaving;
            return this;
        }
    }
}
