namespace Forgeshire.Game.Scenes.Loading;

/// <summary>The one object of the first scene, which only leads on.</summary>
internal sealed class PrePreload : SceneObject
{
    protected override void OnCreated() => Context.Scenes.Load(SceneIndex.StartUp);
}
