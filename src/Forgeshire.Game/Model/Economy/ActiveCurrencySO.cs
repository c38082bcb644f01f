namespace Forgeshire.Game.Model.Economy;

/// <summary>The currency whose cell in the top bar was tapped last.</summary>
public sealed class ActiveCurrencySO : SingletonAsset<ActiveCurrencySO>
{
    public CurrencySO? CurrencySO { get; set; }
}
