namespace Forgeshire.Game.Services.Cloud;

/// <summary>Counts the time played, signs in and out, reports to the leaderboard and keeps the cloud copy in step.</summary>
public sealed partial class GameServicesManager(IGameServices services, CurrencySO money, SaveData cloudSave) : SceneObject
{
    public const string Leaderboard = "Money - Lifetime earnings";

    private const double ReportInterval = 15;

    /// <summary>Raised when a click on the rankings has signed the player in, and so switched the cloud save on.</summary>
    public Signal JoinedRankings { get; } = new();

    public bool IsInitialized => services.IsInitialized;

    public bool UserAuthenticated => services.IsSignedIn;

    private KezSaveManager? LoadedSave => Context.Find<KezSaveManager>() is { SaveLoaded: true } save ? save : null;

    public void Init() => services.Initialize();

    public void SignOut() => services.SignOut();

    /// <summary>Opens the rankings screen; a player who is signed out is signed in instead.</summary>
    public void ShowRankingsUI()
    {
        if (IsInitialized)
        {
            Context.UIEvents.Send(UIEvent.ShowRankings);
        }
        else
        {
            Init();
            if (IsInitialized)
            {
                JoinedRankings.Raise();
            }
        }
    }

    /// <summary>Calls back on a later frame with the rows, best first, or with null when they can't be had.</summary>
    public void LoadRankings(Action<IReadOnlyList<Ranking>?> done)
    {
        ReportLifetimeEarnings();
        services.LoadScores(Leaderboard, answer => done(
            answer.Value?.OrderByDescending(row => row.Score).ThenBy(row => row.Name, StringComparer.Ordinal).ToList()));
    }

    public void ReportLifetimeEarnings()
    {
        if (LoadedSave is not null && IsInitialized)
        {
            ReportScore(Leaderboard, NumbersTools.ToOoM(money.LifeTimeEarnings));
        }
    }

    public void ReportScore(string leaderboardId, long score) => services.ReportScore(leaderboardId, score);

    protected override void OnCreated() => KeepAsTheOnly<GameServicesManager>();

    protected override void OnFirstFrame()
    {
        Start(CloudSaveRoutine());
        Start(LeaderboardsRoutine());
    }

    protected override void OnFrame()
    {
        cloudSave.TimePlayed += Context.Time.Delta;
        services.Deliver();
    }

    private IEnumerator<Wait> LeaderboardsRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(ReportInterval);
            ReportLifetimeEarnings();
        }
    }
}
