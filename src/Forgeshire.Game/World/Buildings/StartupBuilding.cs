/*
 * On its first frame it places its building if there is no save, and it destroys itself either
 * way.
 */
using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Game.World.Buildings;

/// <summary>Marks where a building stands in a new game.</summary>
public sealed class StartupBuilding(BuildingSO kind, Cell cell) : SceneObject
{
    private KezSaveManager Saves => Context.Get<KezSaveManager>();
    private ActiveAreaSO Islands => Context.Get<ActiveAreaSO>();
    private BuildModeSO Map => Context.Get<BuildModeSO>();

    protected override void OnFirstFrame()
    {
        if (!Saves.HasSave)
        {
            // The building goes into the selected area, so its island is picked first; if none is
            // found, it is still built.
            if (Islands.AreaByWorldPosition(cell.Centre) is { } area)
            {
                Islands.ActiveArea = area;
            }
            else
            {
                Context.Log.LogWarning("cant find area for startup building");
            }

            Map.BuildBuilding(kind, cell, buildOnStartup: true);
        }

        DestroyObject();
    }
}
