/*
 * Shows the active area's offer and closes once a purchase succeeds. Enabling the popup subscribes
 * Init to changes of the active area and runs it once. Init fills in the texts and picks which of
 * the two buy buttons is shown, while OnFrame keeps prices and affordability current. The buttons
 * hand the purchase to the area, whose answer decides through CloseIf whether the popup goes away.
 */
using Forgeshire.Game.Services.Audio;
using Forgeshire.Game.UI.Common;
using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Game.UI.Panels;

/// <summary>The offer of a locked island: what it boosts, how large it is and what it costs.</summary>
public sealed class AreaUnlockUI : Popup
{
    private static readonly Term DescLoc = new("AreaUnlock_Desc");
    private static readonly Term BoostedResourceLoc = new("AreaUnlock_Boosts");
    private static readonly Term NumberOfBlocksLoc = new("AreaUnlock_Blocks");
    private static readonly Term BuyLoc = new("AreaUnlock_Buy");

    private readonly Image _hq = new(40);
    private readonly Label _boostedResource = new(Theme.Name);
    private readonly Label _areaBlocks = new(Theme.Name);
    private readonly AnimatedButton _standardButton;
    private readonly AnimatedButton _premiumButton;
    private AreaSO? _area;

    public AreaUnlockUI() : base("AreaUnlock", banner: "pictures/island")
    {
        _standardButton = BuyButton(ButtonStyle.Buy, Unlock);
        _premiumButton = BuyButton(ButtonStyle.Premium, UnlockPremium);
        Add(Kit.Paragraph(DescLoc));
        Add(Kit.Well(Fact(_hq, _boostedResource), Fact(new Image("icons/island", 40), _areaBlocks)));
        Add([_standardButton, _premiumButton]);
    }

    public void Init()
    {
        // The field is overwritten even when there is no area, so OnFrame and both unlock methods
        // then do nothing.
        _area = Context.Find<ActiveAreaSO>()?.ActiveArea;
        if (_area is not { } area)
        {
            return;
        }

        // IAPMap alone picks the button, so exactly one of the two is shown for an area.
        var good = area.AreaHQ.HQCurrency;
        (_standardButton.Active, _premiumButton.Active) = (!area.IAPMap, area.IAPMap);
        Title.Show(area.NameTerm);
        _hq.Sprite = area.AreaHQ.Icon;
        _boostedResource.Show(() => $"{Context.Texts[BoostedResourceLoc]}: {good.FontTag}{good.Name}");
        _areaBlocks.Show(() => Context.Texts.Format(NumberOfBlocksLoc, area.BlocksCount));
        // Called directly so that the prices belong to the new area at once, without waiting for
        // the next frame.
        OnFrame();
    }

    public void Unlock() => CloseIf(_area?.Unlock());

    public void UnlockPremium() => CloseIf(_area?.UnlockPremium());

    protected override void OnEnabled()
    {
        ListenWhileEnabled(Context.Get<ActiveAreaSO>().ActiveAreaChanged, Init);
        Init();
    }

    protected override void OnFrame()
    {
        if (_area is not null)
        {
            // In both layouts {0} is the word for buying and {1} the price; here the word stands
            // smaller on a line above the price.
            ShowPrice(_standardButton, _area.UnlockCost, _area.CanAfford(), "<size=-10>{0}</size>\n{1}");
            ShowPrice(_premiumButton, _area.PremiumUnlockCost, _area.CanAffordPremium(), "{0} {1}");
        }
    }

    private static Row Fact(Image icon, Label text) =>
        new Row(gap: 12) { icon, text.Growing() }.On(Skins.Row).Padded(12, 7);

    private static AnimatedButton BuyButton(ButtonStyle style, Action clicked) =>
        Buttons.Price(style, clicked, textSize: 26).Named("Unlock").AtLeast(260, 76).Aligned(Align.Centre)
            .Granting(SfxManager.ButtonSounds.Unlock);

    private void ShowPrice(AnimatedButton button, IReadOnlyList<Cost> price, bool isAffordable, string layout)
    {
        // Affordability is set on every call, but the caption is rebuilt only when the price or
        // its shortfalls differ from those it was last built for.
        button.Setup(isAffordable);
        if (button.Caption.IsStale((price, price.Shortfalls())))
        {
            button.Caption.Text = string.Format(
                layout, Context.Texts[BuyLoc].ToUpperInvariant(), price.FormattedString(newLineSeparator: false, color: true));
        }
    }

    /// <summary>
    /// Null means there was no area to unlock and false that the unlock failed; either way the
    /// popup stays open.
    /// </summary>
    private void CloseIf(bool? unlocked)
    {
        if (unlocked is true)
        {
            Close();
        }
    }
}
