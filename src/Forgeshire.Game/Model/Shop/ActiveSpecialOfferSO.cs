namespace Forgeshire.Game.Model.Shop;

/// <summary>The offer that the offer popup shows.</summary>
public sealed class ActiveSpecialOfferSO : SingletonAsset<ActiveSpecialOfferSO>
{
    public SpecialOfferIapSO? SpecialOfferSO { get; set; }
}
