namespace Forgeshire.Game.Services.Ads;

/// <summary>The island businesses that advertise, in turn.</summary>
public enum Advertiser
{
    Bakery,
    Ferry,
    Inn,
}
