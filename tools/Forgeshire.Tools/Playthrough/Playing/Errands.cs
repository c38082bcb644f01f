using Forgeshire.Game.UI.Quests;

namespace Forgeshire.Tools.Playthrough;

/// <summary>Turns what the tutorial or the current quest asks for into the next thing to buy.</summary>
internal sealed class Errands(HeadlessGame game, Hands hands, Eyes eyes, Builder builder, Investments investments)
{
    /// <summary>The tutorial has come as far as its quest.</summary>
    public bool HasLearntToBuy => hands.Catalogue.HasManager(Turbine);

    /// <summary>The quest the card over the map showed when last seen.</summary>
    private QuestBase? _quest;

    private GameContent Content => game.Content;
    private ProducerBuildingSO Turbine => Content.Buildings.WindTurbine;

    /// <summary>None when there is only waiting or growing to do.</summary>
    public Purchase? Next(Ledger ledger) => HasLearntToBuy ? ForQuest(ledger) : ForTutorial(ledger);

    /// <summary>The guide's steps, as the player has followed them: by what they have built, tapped and bought.</summary>
    private Purchase? ForTutorial(Ledger ledger) =>
        builder.Standing(Turbine) == 0 ? builder.OfferAt(MapLayout.FirstTurbineCell, Turbine)
        : builder.Standing(Turbine) < 5 ? Build(Turbine, ledger)
        : !eyes.HasRestarted(Turbine) ? null
        : hands.Catalogue.TimesBought(Rows.Quality(Turbine)) < 2 ? Purchase.Quality(hands, Turbine)
        : builder.Standing(Content.Buildings.School) == 0 ? Build(Content.Buildings.School, ledger)
        : Purchase.Manager(hands, Turbine);

    /// <summary>
    /// The quest the card over the map words, known by its text, as the player knows it from reading the card; the one read
    /// last while no card shows. Of quests worded alike, it is the first from the one read before on.
    /// </summary>
    private QuestBase? ShownQuest()
    {
        if (game.UI.Visible<QuestsButtonUI>().FirstOrDefault(game.Shows) is { } card)
        {
            var words = card.Visible<Label>().Select(label => label.Text).ToHashSet();
            _quest = Content.Quests.Quests.FirstOrDefault(quest => quest.ID >= (_quest?.ID ?? int.MinValue)
                && words.Contains(QuestTexts.Shortened(quest.Description))) ?? _quest;
        }

        return _quest;
    }

    private Purchase? ForQuest(Ledger ledger) => ShownQuest() switch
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

    /// <summary>
    /// A good piles up by building its maker, or what feeds it while it runs short; anything else by not spending it. Once the
    /// makers that stand make enough for all that use it and the quest besides, one more would only share out what they lack:
    /// the player waits, or feeds them when the panels show them short.
    /// </summary>
    private Purchase? Collect(Cost wanted, Ledger ledger)
    {
        if (ledger.MakersOf(wanted.Currency).LastOrDefault() is not { } maker)
        {
            return new Purchase([wanted], () => false);
        }

        return ledger.IsStarved(maker) ? Feed(maker, ledger)
            : ledger.SpareAtFullUse(wanted.Currency) >= wanted.Amount ? null
            : builder.Offer(maker, ledger, isNeeded: true);
    }

    /// <summary>A maker that runs short is fed before another is built beside it, for one more would only share what it lacks.</summary>
    private Purchase? Feed(ProducerBuildingSO hungry, Ledger ledger) => ledger.Shortages()
        .Where(shortage => shortage.Consumer == hungry)
        .Select(shortage => investments.Supplier(hungry, shortage.Good, ledger, isNeeded: true))
        .FirstOrDefault(offer => offer is not null);
}
