namespace Forgeshire.Game.Model.Buildings;

/// <summary>Building kinds in the order in which they work and are listed.</summary>
public sealed class BuildingSOList(IReadOnlyList<BuildingSO> kinds)
{
    public BuildingSO[] BuildingsSo { get; } = [.. kinds];

    public ProducerBuildingSO[] Producers { get; } = [.. kinds.OfType<ProducerBuildingSO>()];
}
