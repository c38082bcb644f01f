namespace Forgeshire.Game.World.Aids;

/// <summary>Takes itself and all below it out of a scene as the scene is built.</summary>
public sealed class DestroyOnCreate : SceneObject
{
    protected override void OnCreated() => DestroyObject();
}
