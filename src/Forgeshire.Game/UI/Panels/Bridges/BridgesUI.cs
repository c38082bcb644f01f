/*
 * Gathers the ways to get and place bridges: building from stock, claiming a free one on a timer,
 * and buying one or ten. The clicks only pass requests on to the build mode, the timer or the
 * shop. Refresh redraws the stock and prices when the language or a listened currency changes,
 * while RefreshFreeButton runs every frame because its countdown moves without an event. OnEnabled
 * starts the listening and draws everything once.
 */
using Forgeshire.Game.UI.Common;
using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Game.UI.Panels;

/// <summary>The bridges panel: build one that is in stock, claim the free one, or buy more for gems.</summary>
public sealed class BridgesUI : Popup
{
    private static readonly Term NameLoc = new("Bridges_Title");
    private static readonly Term DescLoc = new("Bridges_Desc");
    private static readonly Term YourBridgesLoc = new("Bridges_Yours");
    private static readonly Term AvailableTilesLoc = new("Build_On");
    private static readonly Term BuildLoc = new("Bridges_Build");
    private static readonly Term FreeBridgeLoc = new("Bridges_Free");
    private static readonly Term ClaimLoc = new("Bridges_Claim");
    private static readonly Term ComeBackInLoc = new("Bridges_ComeBackIn");

    // Whole texts rather than a number and the name, so that each language can case the word as its running text does.
    private static readonly Term BuyOneLoc = new("Bridges_BuyOne");
    private static readonly Term BuyTenLoc = new("Bridges_BuyTen");

    private readonly FreeCurrencyTimerSO _bridgeTimer;
    private readonly PremiumBridgeSystemSO _shop;
    private readonly Label _yourBridgesCount = new(Theme.Note);
    private readonly Label _availableTiles = new(Theme.Note);
    private readonly AnimatedButton _buildButton;
    private readonly AnimatedButton _freeButton;
    private readonly AnimatedButton _buy1Button;
    private readonly AnimatedButton _buy10Button;

    public BridgesUI(FreeCurrencyTimerSO bridgeTimer, PremiumBridgeSystemSO shop) : base("Bridges", NameLoc, "pictures/bridges")
    {
        (_bridgeTimer, _shop) = (bridgeTimer, shop);
        // The constructor sets only what does not depend on balances or the timer; counts, prices
        // and the countdown are filled in by the two refresh methods on opening.
        var stock = new ListRow { _yourBridgesCount, _availableTiles }.On(Skins.Well).Padded(new Edges(8, 8, 12, 8));
        stock.Picture.Sprite = Bridge.Icon;
        stock.Title.Show(Bridge.Definition.Name);
        _buildButton = stock.AddAtEnd(Buttons.Price(ButtonStyle.Buy, Build, textSize: 18).Named("Build bridge"));
        _freeButton = Offer(ButtonStyle.Buy, ClaimFreeBridge);
        _freeButton.Caption.Show(FreeBridgeLoc);
        _buy1Button = Offer(ButtonStyle.Premium, Buy1BridgePremium);
        _buy10Button = Offer(ButtonStyle.Premium, Buy10BridgesPremium);
        Add([Kit.Paragraph(DescLoc), stock, Kit.ButtonRow(_freeButton, _buy1Button, _buy10Button)]);
    }

    /// <summary>
    /// Read from the shop on each use, so the panel keeps no copy of its own.
    /// </summary>
    private BuildingSO Bridge => _shop.BridgeSO;

    public void Build()
    {
        // The active building is set before the event is sent, so that whoever handles Build finds
        // the bridge already chosen.
        Context.Get<BuildModeSO>().ActiveBuilding = Bridge;
        Context.UIEvents.Send(UIEvent.Build);
    }

    /// <summary>
    /// Needs no redraw of its own: the next frame's RefreshFreeButton reads the timer again.
    /// </summary>
    public void ClaimFreeBridge() => _bridgeTimer.Claim();

    public void Buy1BridgePremium() => _shop.Buy1();

    public void Buy10BridgesPremium() => _shop.Buy10();

    public void Refresh()
    {
        var texts = Context.Texts;
        // Read once, so that the stock line and the build button show the same number.
        double owned = _shop.BridgeCurrency.Amount;
        _yourBridgesCount.Text = texts.Format(YourBridgesLoc, owned);
        _availableTiles.Text = texts.Format(AvailableTilesLoc, string.Join(", ", Bridge.CanBuildOn));
        // Follows whether a bridge can be afforded for building, which is asked of the kind and
        // not worked out from the owned count.
        _buildButton.Setup(Bridge.CanAffordToBuild());
        // The count goes on a second line of the caption, so with 3 owned it reads (3).
        _buildButton.Caption.Text = $"{texts[BuildLoc]}\n({owned})";
        (_buy1Button.Caption.Text, _buy10Button.Caption.Text) = (texts[BuyOneLoc], texts[BuyTenLoc]);
        // Whether the button is on offer is decided by the shop's own test, and ShowPrice is told
        // the result along with the costs.
        _buy1Button.ShowPrice(_shop.Bridge1CostPremium, isOnOffer: _shop.CanAfford1());
        _buy10Button.ShowPrice(_shop.Bridge10CostPremium, isOnOffer: _shop.CanAfford10());
    }

    public void RefreshFreeButton()
    {
        bool canClaim = _bridgeTimer.CanClaim();
        var left = _bridgeTimer.NextTimeSpan;
        _freeButton.Setup(canClaim);
        // While a claim is open the key is TimeSpan.MinValue, far from any countdown, so the text
        // changes once when the claim opens and once when it ends. In between, the key is the time
        // as shown, and frames that would show the same time build no string.
        if (_freeButton.Detail.IsStale(canClaim ? TimeSpan.MinValue : TimeTools.AsShown(left)))
        {
            _freeButton.Detail.Text = canClaim
                ? Context.Texts[ClaimLoc]
                : Context.Texts.Format(ComeBackInLoc, TimeTools.FormatShort(left, showClockSprite: true, Context.Texts));
        }
    }

    protected override void OnEnabled()
    {
        // These listeners last only while the panel is enabled, so they are added again on each
        // opening.
        ListenWhileEnabled(Context.Texts.LanguageChanged, Refresh);
        ListenWhileEnabled(_shop.BridgeCurrency.OnCurrencyChanged, Refresh);

        // A reward can bring gems while the panel is open.
        foreach (var cost in _shop.Bridge1CostPremium)
        {
            ListenWhileEnabled(cost.Currency.OnCurrencyChanged, Refresh);
        }

        // The listeners report only later changes, so the present state has to be drawn here.
        Refresh();
        RefreshFreeButton();
    }

    protected override void OnFrame() => RefreshFreeButton();

    private static AnimatedButton Offer(ButtonStyle style, Action clicked) =>
        Buttons.Offer(style, caption: null, clicked).Granting();
}
