using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Game.World.Aids;

/// <summary>Gives the ground under every building that is already there its occupied look.</summary>
public sealed class ScreenshotCheckMap : SceneObject
{
    protected override void OnFirstFrame() => Check();

    private void Check()
    {
        var map = Context.Get<BuildModeSO>();
        foreach (var cell in map.BuildingsTilemap.Cells)
        {
            map.SetGroundOccupied(cell, true);
        }
    }
}
