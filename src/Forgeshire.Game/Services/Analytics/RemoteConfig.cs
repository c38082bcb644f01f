namespace Forgeshire.Game.Services.Analytics;

/// <summary>Waits for the remote configuration and publishes the one flag that the game takes from it.</summary>
public sealed class RemoteConfig(IAnalytics analytics) : SceneObject
{
    private const double PollInterval = 3;

    public bool RemoteConfigLoaded { get; private set; }

    /// <summary>Whether the player may be asked to rate the game.</summary>
    public bool ShowRateUs { get; private set; }

    protected override void OnCreated() => KeepAsTheOnly<RemoteConfig>();

    protected override void OnFirstFrame() => Start(Poll());

    private IEnumerator<Wait> Poll()
    {
        while (!analytics.IsRemoteConfigReady)
        {
            yield return Wait.Seconds(PollInterval);
        }

        string value = analytics.RemoteValue("rateUs") ?? "";
        (ShowRateUs, RemoteConfigLoaded) = (value == "true", true);
        Context.Log.LogInformation("Remote config loaded. ShowRateUS: {Value}", value);
    }
}
