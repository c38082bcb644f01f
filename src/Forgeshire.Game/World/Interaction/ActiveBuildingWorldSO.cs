using Forgeshire.Game.World.Buildings;

namespace Forgeshire.Game.World.Interaction;

/// <summary>The building that was tapped last, for as long as it stands.</summary>
public sealed class ActiveBuildingWorldSO : SingletonAsset<ActiveBuildingWorldSO>
{
    /// <summary>Raised just before the selection changes.</summary>
    public Signal OnActiveBuildingChanged { get; } = new();

    public Building? ActiveBuilding
    {
        get => field is { IsDestroyed: false } ? field : null;
        set
        {
            if (field != value)
            {
                OnActiveBuildingChanged.Raise();
                field = value;
            }
        }
    }
}
