/*
 * Sells the unlocking of one building kind and describes what that kind makes. The base row
 * supplies the button, the price and the folding away; this class supplies the cost, the test for
 * belonging and the texts. A click runs Unlock, and only a successful one goes on to Bought, by
 * which time the kind normally no longer belongs in the list.
 */
using Forgeshire.Game.Services.Audio;
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Lists;

/// <summary>The row of a locked kind: what it makes from what, and the price of unlocking it.</summary>
public sealed class UnlockBuildingUI : PurchaseRow<BuildingSO>
{
    private static readonly Term ProducesLoc = new("Unlock_Produces");
    private static readonly Term ProducesFromLoc = new("Unlock_ProducesFrom");
    private static readonly Term NotAProducerLoc = new("Unlock_NotAProducer");
    private static readonly Term LastOfListLoc = new("Unlock_LastOfList");

    private readonly CurrencySO _scienceCurrency;
    private readonly Label _desc;

    public UnlockBuildingUI(BuildingSO kind, CurrencySO scienceCurrency) : base(kind, SfxManager.ButtonSounds.Unlock)
    {
        _scienceCurrency = scienceCurrency;
        _desc = Add(new Label(Theme.Note).Wrapping());
        AnimatedButton.Vibration = AnimatedButton.VibrationType.Success;
    }

    protected override bool BelongsInList => !BuildingSo.IsUnlocked;

    protected override IReadOnlyList<Cost> Price => BuildingSo.UnlockCost;

    public void Unlock()
    {
        if (BuildingSo.Unlock())
        {
            Bought();
        }
    }

    protected override void OnButtonClicked() => Unlock();

    protected override void Describe()
    {
        Title.Show(BuildingSo.Definition.Name);
        // The kind is tested inside the lambda, so the recipe is built afresh each time the label
        // asks for its text. A kind that is not a producer gets a fixed note instead.
        _desc.Show(() => BuildingSo is ProducerBuildingSO producer ? RecipeOf(producer) : Context.Texts[NotAProducerLoc]);
    }

    /// <summary>
    /// The closing tag is added here, so colorTag must be an opening colour tag.
    /// </summary>
    private static string Mention(CurrencySO currency, string colorTag) =>
        $"{colorTag}{currency.FontTag}{currency.NameInText}</color>";

    /// <summary>Reads as a sentence does: "a, b and c".</summary>
    private string ListOf(IReadOnlyList<string> items) => items.Count < 2
        ? string.Concat(items)
        : Context.Texts.Format(LastOfListLoc, string.Join(", ", items.SkipLast(1)), items[^1]);

    private string RecipeOf(ProducerBuildingSO producer)
    {
        // QualityProfit may be null, and such a kind is described by its performance currency.
        // When quality earns science, science is named as the product instead.
        bool earnsScience = producer.QualityProfit?.Currency == _scienceCurrency;
        var product = earnsScience ? _scienceCurrency : producer.PerformanceProfit.Currency;
        // The list of inputs is passed in either case. Without upkeep it is an empty string and
        // ProducesLoc is used; with inputs a, b and c, "a, b" and "c" go to the language's own
        // pattern for the last item.
        return Context.Texts.Format(
            producer.Upkeep.Count == 0 ? ProducesLoc : ProducesFromLoc,
            $"<color=yellow>{producer.Name}</color>",
            Mention(product, "<color=green>"),
            ListOf([.. producer.Upkeep.Select(cost => Mention(cost.Currency, Theme.RedTag))]));
    }
}
