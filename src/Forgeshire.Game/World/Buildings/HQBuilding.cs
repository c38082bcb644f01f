namespace Forgeshire.Game.World.Buildings;

/// <summary>An island's headquarters, where its roads start.</summary>
public sealed class HQBuilding(HQBuildingSO hq) : Building(hq)
{
    public HQBuildingSO HQ => hq;
}
