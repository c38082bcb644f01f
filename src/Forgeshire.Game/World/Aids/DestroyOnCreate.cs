namespace Forgeshire.Game.World.Aids;

/// <summary>Takes itself and all below it out of a scene as the scene is built.</summary>
[KeptUncalled("takes an object that helps in laying out a scene out of the game")]
public sealed class DestroyOnCreate : SceneObject
{
    protected override void OnCreated() => DestroyObject();
}
