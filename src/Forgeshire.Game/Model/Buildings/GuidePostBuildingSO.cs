using System.Diagnostics.CodeAnalysis;
using Forgeshire.Game.World.Buildings;

namespace Forgeshire.Game.Model.Buildings;

/// <summary>The kind of the signs that show an island's good.</summary>
[method: SetsRequiredMembers]
public sealed class GuidePostBuildingSO(BuildingDefinition definition) : BuildingSO(definition)
{
    public override Building CreateBuilding() => new GuidepostBuilding(this);

    public override void Tap(Building building)
    {
        base.Tap(building);
        (building as GuidepostBuilding)?.Tap();
    }
}
