/*
 * Maps each advertiser to the words, picture path and backdrop colour of its ad. HouseAdCard asks
 * for one whenever an ad is shown, and a new record is built for each call from the shared terms.
 */
using Forgeshire.Game.Services.Ads;

namespace Forgeshire.Game.UI.Ads;

/// <summary>What the ad of one island business shows.</summary>
internal sealed record Poster(Term Name, Term Slogan, string Picture, Color Backdrop)
{
    private static readonly Term BakeryLoc = new("HouseAd_Bakery");
    private static readonly Term BakerySloganLoc = new("HouseAd_BakerySlogan");
    private static readonly Term FerryLoc = new("HouseAd_Ferry");
    private static readonly Term FerrySloganLoc = new("HouseAd_FerrySlogan");
    private static readonly Term InnLoc = new("HouseAd_Inn");
    private static readonly Term InnSloganLoc = new("HouseAd_InnSlogan");

    /// <summary>
    /// A new Advertiser member needs an arm here and terms above, or showing its ad throws.
    /// </summary>
    public static Poster Of(Advertiser advertiser) => advertiser switch
    {
        Advertiser.Bakery => new(BakeryLoc, BakerySloganLoc, "pictures/ad-bakery", Color.Hex(0xE8894E)),
        Advertiser.Ferry => new(FerryLoc, FerrySloganLoc, "pictures/ad-ferry", Color.Hex(0x2380BA)),
        Advertiser.Inn => new(InnLoc, InnSloganLoc, "pictures/ad-inn", Color.Hex(0x3A2F73)),
        _ => throw new ArgumentOutOfRangeException(nameof(advertiser)),
    };
}
