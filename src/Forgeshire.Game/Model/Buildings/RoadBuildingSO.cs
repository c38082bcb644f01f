using System.Diagnostics.CodeAnalysis;
using Forgeshire.Game.World.Buildings;

namespace Forgeshire.Game.Model.Buildings;

/// <summary>A kind that carries an HQ's connection: a road or a bridge.</summary>
[method: SetsRequiredMembers]
public sealed class RoadBuildingSO(BuildingDefinition definition) : BuildingSO(definition)
{
    public override Building CreateBuilding() => new RoadBuilding(this);

    public override void Tap(Building building)
    {
        base.Tap(building);
        (building as RoadBuilding)?.Tap();
    }
}
