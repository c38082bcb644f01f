/*
 * Fills the game services role with fixed false flags and empty methods, so a callback handed to
 * any of them is never run.
 */
namespace Forgeshire.Game.Services.Cloud;

/// <summary>Game services that nobody can sign in to, and so are never asked for anything.</summary>
public sealed class NoGameServices : IGameServices
{
    public bool IsInitialized => false;

    /// <summary>
    /// The cloud routine waits for this to be true before its first cycle, so here it never opens a
    /// saved game.
    /// </summary>
    public bool IsSignedIn => false;

    public void Initialize() { }

    public void SignOut() { }

    public void Deliver() { }

    public void Open(string name, Action<CloudAnswer<SavedGame>> done) { }

    public void Read(SavedGame game, Action<CloudAnswer<byte[]>> done) { }

    public void SetAside(SavedGame game, Action<CloudAnswer<SavedGame>> done) { }

    public void Write(SavedGame game, byte[] bytes, Action<CloudAnswer<SavedGame>> done) { }

    public void ReportScore(string leaderboard, long score) { }

    public void LoadScores(string leaderboard, Action<CloudAnswer<IReadOnlyList<Ranking>>> done) { }
}
