namespace Forgeshire.Headless;

/// <summary>A cloud in memory. Two setups that hold the same one are two machines that share a folder.</summary>
public sealed class MemoryCloud
{
    public byte[] SavedGame { get; set; } = [];

    public List<byte[]> SetAside { get; } = [];

    /// <summary>The best scores by player name.</summary>
    public Dictionary<string, long> Scores { get; } = [];

    /// <summary>Every request for the saved game or the scores, oldest first.</summary>
    public List<CloudRequest> Requests { get; } = [];

    /// <summary>The kind of request that is answered with an error.</summary>
    public CloudRequest? Failing { get; set; }
}

/// <summary>The things that a game asks of the cloud.</summary>
public enum CloudRequest
{
    Open,
    Read,
    SetAside,
    Write,
    LoadScores,
}
