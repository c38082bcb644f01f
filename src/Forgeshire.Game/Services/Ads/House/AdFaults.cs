namespace Forgeshire.Game.Services.Ads;

/// <summary>The ways in which the house ads can be made to fail.</summary>
[Flags]
public enum AdFaults
{
    None = 0,
    MediationLoad = 1,
    FallbackLoad = 2,
    Load = MediationLoad | FallbackLoad,
    Display = 4,
}
