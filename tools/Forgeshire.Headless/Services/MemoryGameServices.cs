/*
 * Answers requests from the shared cloud in two steps: the work is done when the request is made,
 * and its result waits in a queue until Deliver hands it over. Being signed in is a key in the
 * player's store, so it lasts as long as that store does.
 */
using Forgeshire.Game.Services.Cloud;

namespace Forgeshire.Headless;

/// <summary>One player's way into a <see cref="MemoryCloud"/>, which answers on the next frame.</summary>
public sealed class MemoryGameServices(MemoryCloud cloud, string player, IPreferenceStore store) : IGameServices
{
    private const string SignedInKey = "cloud.signed-in";

    private readonly Queue<Action> _answers = [];

    public bool IsInitialized => store.Has(SignedInKey);

    public bool IsSignedIn => IsInitialized;

    public void Initialize() => store.SetInt(SignedInKey, 1);

    public void SignOut() => store.Delete(SignedInKey);

    public void Deliver()
    {
        // An answer may make a further request. That one joins the queue and is answered in this
        // same call.
        while (_answers.TryDequeue(out var answer))
        {
            answer();
        }
    }

    public void Open(string name, Action<CloudAnswer<SavedGame>> done) => Ask(CloudRequest.Open, done, () => new SavedGame(name));

    public void Read(SavedGame game, Action<CloudAnswer<byte[]>> done) => Ask(CloudRequest.Read, done, () => cloud.SavedGame);

    public void SetAside(SavedGame game, Action<CloudAnswer<SavedGame>> done) => Ask(CloudRequest.SetAside, done, () =>
    {
        // The saved game is also left in place, until a Write replaces it.
        cloud.SetAside.Add(cloud.SavedGame);
        return game;
    });

    public void Write(SavedGame game, byte[] bytes, Action<CloudAnswer<SavedGame>> done) => Ask(CloudRequest.Write, done, () =>
    {
        cloud.SavedGame = bytes;
        return game;
    });

    /// <summary>
    /// Keeps the player's best: 80 after 120 leaves 120. It bypasses Ask, so it is neither listed
    /// among the requests nor made to fail.
    /// </summary>
    public void ReportScore(string leaderboard, long score) =>
        cloud.Scores[player] = Math.Max(score, cloud.Scores.GetValueOrDefault(player));

    public void LoadScores(string leaderboard, Action<CloudAnswer<IReadOnlyList<Ranking>>> done) =>
        Ask(CloudRequest.LoadScores, done, () =>
            [.. cloud.Scores.Select(row => new Ranking(row.Key, row.Value, row.Key == player))]);

    private void Ask<T>(CloudRequest request, Action<CloudAnswer<T>> done, Func<T> work) where T : class
    {
        // Recorded before the outcome is known, so failed requests are listed too. A failed one
        // never runs its work and so leaves the cloud unchanged. A Read gets the bytes present
        // now, even if a Write follows before delivery.
        cloud.Requests.Add(request);
        CloudAnswer<T> answer = IsSignedIn && cloud.Failing != request ? new(work()) : new(null, "The cloud is out of reach.");
        _answers.Enqueue(() => done(answer));
    }
}
