using System.Diagnostics.CodeAnalysis;
using Forgeshire.Game.World.Buildings;

namespace Forgeshire.Game.Model.Buildings;

/// <summary>The kind of the lighthouse, which shines while the timed doubler runs.</summary>
[method: SetsRequiredMembers]
public sealed class LighthouseBuildingSO(BuildingDefinition definition, GlobalDoublerSO doubler) : BuildingSO(definition)
{
    public bool IsActive { get; set; } = true;

    public override Building CreateBuilding() => new LighthouseBuilding(this, doubler);
}
