/*
 * Lists the objects of the start-up scene: the clock, the device and online services, the ad
 * networks, and last Preload, which moves on to the UI scene.
 */
using Forgeshire.Game.Content;
using Forgeshire.Game.Scenes.Loading;
using Forgeshire.Game.Services;
using Forgeshire.Game.Services.Ads;
using Forgeshire.Game.Services.Analytics;
using Forgeshire.Game.Services.Cloud;
using Forgeshire.Game.Services.Haptics;
using Forgeshire.Game.Services.Notifications;
using Forgeshire.Game.UI.Settings;

namespace Forgeshire.Game.Scenes;

/// <summary>The objects that live for the whole run.</summary>
internal static class StartUpScene
{
    /// <summary>
    /// Preload gets a function rather than a view, so the privacy view is created when consent has
    /// to be asked for and not otherwise.
    /// </summary>
    public static IEnumerable<SceneObject> Build(GameContent content, Backends backends) =>
    [
        new KEZTime(),
        new VibrationsManager(backends.Haptics, content.Settings.Haptics),
        new AnalyticsInit(backends.Analytics),
        new RemoteConfig(backends.Analytics),
        .. Ads(new HouseAds(), content.Services),
        new GameServicesManager(backends.GameServices, content.Money, content.CloudSave),
        new NotificationsManager(
            backends.Notifications, content.Settings.Notifications, content.Money, content.Economy.FreeBridge),
        new Preload(content.CloudSave, () => new PrivacyPolicyUI(content.Services.PrivacyAddress)),
    ];

    /// <summary>
    /// The order of the inner list is the order of preference, as AdsManager takes the first
    /// network that is ready. Mediation and fallback wrap the same HouseAds, so an ad on screen
    /// through one makes the other unready too. The networks are not listed as scene objects here
    /// because AdsManager adds them itself.
    /// </summary>
    private static IEnumerable<SceneObject> Ads(HouseAds house, ServiceSettings settings) =>
    [
        house,
        new AdsManager(
        [
            new AdsMediation(house.Mediation, settings.SdkKey, settings.AdUnitId),
            new AdsFallback(house.Fallback, settings.GameId),
            new AdsStub(),
        ]),
    ];
}
