/*
 * Takes one offer tier from popup to payout. The two show methods make it the active offer and
 * send their UI event. The inherited Buy leads to Bought, which grants currencies, then free HQ
 * levels, then doubler minutes, and leaves the counting to the base. Levels and minutes are each
 * announced through the shared RewardEvents; currencies are paid without an announcement here.
 */
namespace Forgeshire.Game.Model.Shop;

/// <summary>One tier of the special offer: a bundle of currencies, HQ levels and doubler minutes.</summary>
public sealed class SpecialOfferIapSO : IAPSO
{
    private static readonly Term RewardLoc = new("Quests_Reward");
    private static readonly Term EpicUpgradesLoc = new("EpicUpgrades_EpicUpgrades");
    private static readonly Term IncomeLoc = new("HQ_Income");
    private static readonly Term UpkeepLoc = new("HQ_Upkeep");
    private static readonly Term TurnOnLoc = new("Lighthouse_TurnOn");

    public enum HQUpgradeType
    {
        Production,
        Upkeep,
    }

    public required IReadOnlyList<Cost> Currencies { get; init; }
    public required IReadOnlyList<HQUpgradeOffer> HqUpgrades { get; init; }
    public required LighthouseOffer LighthouseOffers { get; init; }
    public required int SpecialOfferNumber { get; init; }
    public Sprite OfferIcon => Icon;

    public void ShowSpecialOfferPopup() => Show(UIEvent.SpecialOfferPopup);

    public void ShowSpecialOfferPopupShop() => Show(UIEvent.SpecialOfferPopupShop);

    /// <summary>
    /// A purchase restored from an old save also comes through here, so whatever is added to the
    /// grant is paid out then too.
    /// </summary>
    protected override void Bought()
    {
        // Granting comes first because the base raises OnBought, whose listeners should find the
        // bundle already paid out.
        Grant();
        base.Bought();
    }

    private void Show(string uiEvent)
    {
        // Must be set before the event goes out: the event carries only a name, and the popup's
        // offer is read from this shared asset.
        Context.Get<ActiveSpecialOfferSO>().SpecialOfferSO = this;
        Context.UIEvents.Send(uiEvent);
    }

    private void Grant()
    {
        var texts = Context.Texts;
        foreach (var currency in Currencies)
        {
            currency.Reward();
        }

        foreach (var offer in HqUpgrades)
        {
            offer.Upgrade.UpgradeForFree(offer.Levels);
            var good = offer.HqBuildingSo.HQCurrency;
            // Any type but Production gets the upkeep label, so a new type needs a case here as
            // well as in HQUpgradeOffer.Upgrade.
            var label = offer.UpgradeType == HQUpgradeType.Production ? IncomeLoc : UpkeepLoc;
            // The popup's picture is the good, so the words need not show its icon again.
            Announce(() => $"{texts[EpicUpgradesLoc]}\n{texts[label]} (x{offer.Levels})", good.Icon);
        }

        // A missing offer or one of zero minutes fails this pattern, so it neither extends the
        // doubler nor announces anything.
        if (LighthouseOffers is { Minutes: > 0 } light)
        {
            // Without the clamp, bought minutes still count in full when the doubler is near its
            // limit.
            light.Lighthouse.AddMinutes(light.Minutes, clampToMax: false);
            var time = TimeSpan.FromMinutes(light.Minutes);
            Announce(() => texts.Format(TurnOnLoc, TimeTools.FormatShort(time, showClockSprite: true, texts)), light.IconImage);
        }
    }

    /// <summary>
    /// The description is passed as a function, so its texts are looked up when it is called and
    /// follow the language of that moment.
    /// </summary>
    private void Announce(Func<string> description, Sprite icon) =>
        Context.Shared<RewardEvents>().Announced.Raise(new RewardInfo(RewardLoc, description, icon));

    /// <summary>Free levels of one of an HQ's two premium tracks.</summary>
    public sealed record HQUpgradeOffer(HQBuildingSO HqBuildingSo, HQUpgradeType UpgradeType, int Levels)
    {
        /// <summary>
        /// An undefined type throws here, before any level is given, but after the currencies have
        /// been paid.
        /// </summary>
        public BuildingUpgrade Upgrade => UpgradeType switch
        {
            HQUpgradeType.Production => HqBuildingSo.CurrencyProductionUpgrade,
            HQUpgradeType.Upkeep => HqBuildingSo.CurrencyUpkeepUpgrade,
            _ => throw new ArgumentOutOfRangeException(nameof(UpgradeType)),
        };
    }

    /// <summary>Minutes of the timed doubler, which may take it beyond its usual limit.</summary>
    public sealed record LighthouseOffer(Sprite IconImage, GlobalDoublerSO Lighthouse, int Minutes);
}
