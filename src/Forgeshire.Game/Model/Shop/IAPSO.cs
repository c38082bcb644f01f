namespace Forgeshire.Game.Model.Shop;

/// <summary>A good of the shop. Buying grants it at once; a plain good does nothing but be owned.</summary>
public class IAPSO : SaveableAsset
{
    public Signal OnBought { get; } = new();

    public required Term TitleTerm { get; init; }
    public Term? DescTerm { get; init; }

    /// <summary>The label on the good's buttons.</summary>
    public required Term Price { get; init; }
    public required Sprite Icon { get; init; }
    public bool IsConsumable { get; init; }

    [Save]
    public int BoughtCount { get; set; }

    [KeptUncalled("the good's name in the store")]
    public string ID => SaveName;
    public bool Owned => !IsConsumable && BoughtCount > 0;
    [KeptUncalled("the good's title, translated")]
    public string Title => Context.Texts[TitleTerm];
    public string Desc => DescTerm is { } term ? Context.Texts[term] : "";
    [KeptUncalled("the good's price, translated; the cards show the term so that it follows the language")]
    public string LocalizedPrice => Context.Texts[Price];

    public void Buy() => Bought();

    protected virtual void Bought()
    {
        BoughtCount++;
        OnBought.Raise();
    }

    protected override void SaveRestored()
    {
        if (Context.Shared<SaveEvents>().OldSaveLoad && BoughtCount > 0)
        {
            Context.Log.LogInformation("Restore IAP {Good}", SaveName);
            Bought();
        }
    }
}

/// <summary>Every good of the shop.</summary>
public sealed record IAPSOList(IReadOnlyList<IAPSO> IAPs);
