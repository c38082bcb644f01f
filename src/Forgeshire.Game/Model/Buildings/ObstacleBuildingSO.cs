using System.Diagnostics.CodeAnalysis;
using Forgeshire.Game.World.Buildings;

namespace Forgeshire.Game.Model.Buildings;

/// <summary>A kind that blocks its cell until the player pays or watches ads to be rid of it.</summary>
[method: SetsRequiredMembers]
public sealed class ObstacleBuildingSO(BuildingDefinition definition, IReadOnlyList<Cost> removalCost, RemovalObstacleSO removal)
    : BuildingSO(definition)
{
    public IReadOnlyList<Cost> CostRemovingObstacle => removalCost;
    public RemovalObstacleSO RemovalObstacleSO => removal;

    /// <summary>Whether it moves in the wind.</summary>
    public bool Sways { get; init; }

    public override Building CreateBuilding() => new Obstacle(this);

    public override void Tap(Building building)
    {
        base.Tap(building);
        (building as Obstacle)?.Tap();
    }
}
