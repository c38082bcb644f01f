/*
 * Builds one row of an offer's contents. The caller makes a row and calls the Setup overload for
 * the thing it holds; each overload ends in Fill, which adds the widgets and returns the row, so
 * that creation and setup chain in one expression. Upgrades and lighthouse time share the layout
 * in Describe, while a currency has a simpler one.
 */
using Forgeshire.Game.UI.Common;
using static Forgeshire.Game.Model.Shop.SpecialOfferIapSO;

namespace Forgeshire.Game.UI.Shop;

/// <summary>One thing in a special offer: a currency, levels for an HQ, or time for the lighthouse.</summary>
public sealed class SpecialOfferItemUI : Row
{
    private const float PictureSize = 52;

    private static readonly Term EpicUpgradesLoc = new("EpicUpgrades_EpicUpgrades");
    private static readonly Term HqProductionLoc = new("HQ_Income");
    private static readonly Term HqUpkeepLoc = new("HQ_Upkeep");
    private static readonly Term LighthouseLoc = new("Offer_Lighthouse");
    private static readonly Term LighthouseTurnOnDesc = new("Lighthouse_TurnOn");

    public SpecialOfferItemUI() : base(gap: 12) => (Background, MinHeight, Padding) = (Skins.Row, 54, new Edges(5, 4, 14, 4));

    /// <summary>
    /// Read inside the label functions, so texts are looked up when a label asks for them and not
    /// while Setup runs.
    /// </summary>
    private Localiser Texts => Context.Texts;

    public SpecialOfferItemUI Setup(Cost cost) => Fill(
        new Image(cost.Currency.Icon, 42).Margined(new Edges(7, 0)),
        new Label(
            () => $"+{NumbersTools.FormatShort(cost.Amount, decimals: false)} {cost.Currency.Name}",
            Theme.Amount));

    /// <summary>
    /// With Levels at 3, the title ends in "(+3)", the detail in "x3", and the counter reads "+3".
    /// The percentage is that of the upgrade as it stands, not multiplied by the levels.
    /// </summary>
    public SpecialOfferItemUI Setup(HQUpgradeOffer offer)
    {
        string good = offer.HqBuildingSo.HQCurrency.FontTag;
        var label = offer.UpgradeType == HQUpgradeType.Production ? HqProductionLoc : HqUpkeepLoc;
        return Describe(
            offer.HqBuildingSo.Icon,
            () => $"{Texts[EpicUpgradesLoc]} {good} (+{offer.Levels})",
            () => $"{Texts[label]} ({good}{Texts.Percent(offer.Upgrade.PercentageValue)}) x{offer.Levels}",
            () => $"+{offer.Levels}");
    }

    public SpecialOfferItemUI Setup(LighthouseOffer offer)
    {
        var time = TimeSpan.FromMinutes(offer.Minutes);
        return Describe(
            offer.IconImage,
            () => Texts[LighthouseLoc],
            () => Texts.Format(LighthouseTurnOnDesc, TimeTools.FormatShort(time, true, Texts)),
            () => TimeTools.FormatShort(time, false, Texts));
    }

    private SpecialOfferItemUI Describe(Sprite icon, Func<string> title, Func<string> detail, Func<string> counter) => Fill(
        new PictureTile(icon, PictureSize),
        new Column { new Label(title, Theme.Name), new Label(detail, Theme.Note) }.Growing(),
        new Label(counter, Theme.Amount.In(Theme.Green)));

    /// <summary>
    /// Adds without clearing, so call Setup once per row; a second call would append its widgets to
    /// the first ones.
    /// </summary>
    private SpecialOfferItemUI Fill(params IEnumerable<Widget> parts)
    {
        Add(parts);
        return this;
    }
}
