using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Game.World.Buildings;

/// <summary>Marks where a building stands in a new game.</summary>
public sealed class StartupBuilding(BuildingSO kind, Cell cell) : SceneObject
{
    protected override void OnFirstFrame()
    {
        if (!Context.Get<KezSaveManager>().HasSave)
        {
            var areas = Context.Get<ActiveAreaSO>();
            if (areas.AreaByWorldPosition(cell.Centre) is { } area)
            {
                areas.ActiveArea = area;
            }
            else
            {
                Context.Log.LogWarning("cant find area for startup building");
            }

            Context.Get<BuildModeSO>().BuildBuilding(kind, cell, buildOnStartup: true);
        }

        DestroyObject();
    }
}
