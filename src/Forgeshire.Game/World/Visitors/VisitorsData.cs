using Forgeshire.Engine.Paths;

namespace Forgeshire.Game.World.Visitors;

/// <summary>Who lives on the water, and where.</summary>
public sealed record VisitorsData(BoatData Boat, ShipData Ship, DragonData Dragon, OctopusData Octopus);

/// <summary>The boat's routes to the lighthouse, its cells a second, and its pictures from east round to south-east.</summary>
public sealed record BoatData(
    IReadOnlyList<PathCurve> Paths,
    float Speed,
    IReadOnlyList<SvgSprite> WithChestSprites,
    IReadOnlyList<SvgSprite> WithoutChestSprites);

/// <summary>The ship's sets of routes, its cells a second, and its picture, which faces east.</summary>
public sealed record ShipData(IReadOnlyList<ShipPath> Paths, float Speed, SvgSprite Picture);

/// <summary>The ways to one berth, and the ways home from it.</summary>
public sealed record ShipPath(IReadOnlyList<PathCurve> PathsToLighthouse, IReadOnlyList<PathCurve> PathsRewindFromLighthouse);

/// <summary>The dragon's rock, and its tints when it is owned and when it is not.</summary>
public sealed record DragonData(Vector2 Position, SvgSprite Picture, Color ColorActive, Color ColorInactive);

/// <summary>Where the octopus swims.</summary>
public sealed record OctopusData(Vector2 Position, SvgSprite Picture);
