namespace Forgeshire.Game.Scenes.Loading;

/// <summary>The game scene and the UI scene each bring the other along.</summary>
internal sealed class SceneLoaderManager : SceneObject
{
    protected override void OnCreated()
    {
        foreach (int missing in new[] { SceneIndex.Game, SceneIndex.UI }.Except(Context.Scenes.Loaded))
        {
            Context.Scenes.LoadAdditive(missing);
        }

        DestroyObject();
    }
}
