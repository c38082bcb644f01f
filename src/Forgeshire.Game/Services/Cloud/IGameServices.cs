namespace Forgeshire.Game.Services.Cloud;

/// <summary>Sign-in, saved games and leaderboards. Answers come in a later <see cref="Deliver"/>.</summary>
public interface IGameServices
{
    bool IsInitialized { get; }

    bool IsSignedIn { get; }

    /// <summary>Signs in, for this run and the following ones.</summary>
    void Initialize();

    void SignOut();

    /// <summary>Calls back with the answers that have arrived.</summary>
    void Deliver();

    void Open(string name, Action<CloudAnswer<SavedGame>> done);

    /// <summary>A new saved game has no bytes.</summary>
    void Read(SavedGame game, Action<CloudAnswer<byte[]>> done);

    /// <summary>Keeps the present bytes where no later write touches them.</summary>
    void SetAside(SavedGame game, Action<CloudAnswer<SavedGame>> done);

    void Write(SavedGame game, byte[] bytes, Action<CloudAnswer<SavedGame>> done);

    /// <summary>Only a player's best score is kept.</summary>
    void ReportScore(string leaderboard, long score);

    /// <summary>In no particular order.</summary>
    void LoadScores(string leaderboard, Action<CloudAnswer<IReadOnlyList<Ranking>>> done);
}

/// <summary>An open saved game.</summary>
public record SavedGame(string Name);

/// <summary>What was asked for, or else why it could not be had.</summary>
public readonly record struct CloudAnswer<T>(T? Value, string Error = "") where T : class;
