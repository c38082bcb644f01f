namespace Forgeshire.Game.Services.Analytics;

/// <summary>Starts the analytics service, except where the system's language is Chinese.</summary>
public sealed class AnalyticsInit(IAnalytics analytics) : SceneObject
{
    protected override void OnCreated() => KeepAsTheOnly<AnalyticsInit>();

    protected override void OnFirstFrame()
    {
        if (Context.Device.Language.Split('-', '_')[0] != "zh")
        {
            analytics.Initialize();
        }
    }
}
