using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Game.World.Visitors;

/// <summary>Marks where a bonus object waits, in a new game and a loaded one alike.</summary>
public sealed class StartupBonusObject(BonusObjectSO kind, Cell cell) : SceneObject
{
    protected override void OnFirstFrame()
    {
        Context.Get<BuildModeSO>().BuildBonusObject(kind, cell);
        DestroyObject();
    }
}
