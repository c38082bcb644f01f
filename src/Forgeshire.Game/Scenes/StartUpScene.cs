using Forgeshire.Game.Content;
using Forgeshire.Game.Model.Time;
using Forgeshire.Game.Services;
using Forgeshire.Game.Services.Ads;
using Forgeshire.Game.Services.Haptics;

namespace Forgeshire.Game.Scenes;

/// <summary>The objects that live for the whole run.</summary>
internal static class StartUpScene
{
    public static IEnumerable<SceneObject> Build(GameContent content, Backends backends) =>
    [
        new KEZTime(),
        new VibrationsManager(backends.Haptics, content.Settings.Haptics),
        new AdsManager([]),
        new Preload(content.CloudSave),
    ];
}
