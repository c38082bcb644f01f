using Forgeshire.Game.Content;

namespace Forgeshire.Game.Scenes;

/// <summary>Everything that is drawn over the map.</summary>
internal static class UIScene
{
    public static IEnumerable<SceneObject> Build(Context context, GameContent content) => [new SceneLoaderManager()];
}
