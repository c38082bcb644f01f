using Forgeshire.Game.World.Areas;

namespace Forgeshire.Game.World.Interaction;

/// <summary>The premium pickup that was tapped last, for as long as it floats.</summary>
public sealed class ActivePassiveIncomePremiumSO : SingletonAsset<ActivePassiveIncomePremiumSO>
{
    public PassiveIncomePremiumObject? ActivePassiveIncomePremiumObject
    {
        get => field is { IsDestroyed: false } ? field : null;
        set;
    }
}
