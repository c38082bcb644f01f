namespace Forgeshire.Tools.Playthrough;

/// <summary>Turns what the tutorial or the current quest asks for into the next thing to buy.</summary>
internal sealed class Errands(HeadlessGame game, Hands hands, Builder builder)
{
    /// <summary>The tutorial has come as far as its quest.</summary>
    public bool HasLearntToBuy => hands.Catalogue.HasManager(Turbine);

    private GameContent Content => game.Content;
    private ProducerBuildingSO Turbine => Content.Buildings.WindTurbine;

    /// <summary>None when there is only waiting or growing to do.</summary>
    public Purchase? Next(Ledger ledger) => HasLearntToBuy ? ForQuest(ledger) : ForTutorial(ledger);

    private Purchase? ForTutorial(Ledger ledger) =>
        Turbine.BuildingsCount == 0 ? builder.OfferAt(MapLayout.FirstTurbineCell, Turbine)
        : Turbine.BuildingsCount < 5 ? Build(Turbine, ledger)
        : Turbine.RenewCount == 0 ? null
        : Turbine.QualityLevel < 2 ? Purchase.Quality(hands, Turbine)
        : Content.Buildings.School.BuildingsCount == 0 ? Build(Content.Buildings.School, ledger)
        : Purchase.Manager(hands, Turbine);

    private Purchase? ForQuest(Ledger ledger) => Content.Quests.CurrentQuest switch
    {
        BuildBuildingsQuest { Building: ProducerBuildingSO kind } => Build(kind, ledger),
        UnlockBuildingQuest quest => Unlock(quest.Producer),
        BuyAutoWorkQuest quest => Unlock(quest.Producer) ?? Purchase.Manager(hands, quest.Producer),
        UpgradeProducerQuest quest => Unlock(quest.Producer) ?? Purchase.Performance(hands, quest.Producer),
        UpgradeQualityProducerQuest quest => Unlock(quest.Producer) ?? Purchase.Quality(hands, quest.Producer),
        CollectCurrencyQuest quest => Collect(new Cost(quest.Currency, quest.TargetValue), ledger),
        UnlockMapQuest quest => Settle(quest.Map),
        ConnectHQQuest quest => builder.Link(quest.From, quest.To),
        _ => null,
    };

    private Purchase? Unlock(BuildingSO kind) => hands.Catalogue.IsUnlocked(kind) ? null : Purchase.Unlock(hands, kind);

    private Purchase? Build(ProducerBuildingSO kind, Ledger ledger) => Unlock(kind) ?? builder.Offer(kind, ledger, isNeeded: true);

    private Purchase Settle(AreaSO island) => Purchase.Island(hands, island);

    /// <summary>A good piles up by building its maker, or what feeds it while it runs short; anything else by not spending it.</summary>
    private Purchase? Collect(Cost wanted, Ledger ledger)
    {
        if (ledger.MakersOf(wanted.Currency).LastOrDefault() is not { } maker)
        {
            return new Purchase([wanted], () => false);
        }

        return ledger.IsStarved(maker) ? Feed(maker, ledger) : builder.Offer(maker, ledger, isNeeded: true);
    }

    /// <summary>
    /// A maker that runs short is fed before another is built beside it, for one more would only share what it lacks: one more
    /// of the newest kind that makes that and has what it needs itself.
    /// </summary>
    private Purchase? Feed(ProducerBuildingSO hungry, Ledger ledger) => ledger.Shortages()
        .Where(shortage => shortage.Consumer == hungry)
        .SelectMany(shortage => ledger.MakersOf(shortage.Good).Reverse())
        .Where(supplier => !ledger.IsStarved(supplier))
        .Select(supplier => builder.Offer(supplier, ledger, isNeeded: true))
        .FirstOrDefault(offer => offer is not null);
}
