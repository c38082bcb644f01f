namespace Forgeshire.Tools.Playthrough;

/// <summary>The names that the menus' rows go by, which read as their titles do.</summary>
internal static class Rows
{
    public static string Build(BuildingSO kind) => $"{kind.Name} building";

    public static string Quality(ProducerBuildingSO kind) => $"Quality - {kind.Name}";

    public static string Performance(ProducerBuildingSO kind) => $"Performance - {kind.Name}";

    public static string Unlock(BuildingSO kind) => $"Unlock - {kind.Name}";

    public static string Manager(ProducerBuildingSO kind) => $"Manager - {kind.Name}";

    /// <summary>A track of an island's headquarters, in the order its panel lists them.</summary>
    public static string Headquarters(AreaSO island, int track) => $"HQ {track} - {island.AreaName}";

    public static string Island(AreaSO island) => $"Island - {island.AreaName}";
}
