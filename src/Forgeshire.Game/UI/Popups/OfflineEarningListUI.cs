/*
 * When earnings are awarded, ShowPanel sends the popup's UI event and Init rebuilds the rows from
 * the ScriptableObject-like source passed in, which does the paying itself. The Collect button
 * merely closes: the plain payout hangs on Hidden, so leaving by another way collects too. The ad
 * and gold buttons call their own multiplied collection on that source. Per-frame work is limited
 * to the gold price.
 */
using Forgeshire.Game.Services.Audio;
using Forgeshire.Game.UI.Common;
using Forgeshire.Game.UI.Shop;

namespace Forgeshire.Game.UI.Popups;

/// <summary>Hands back the time away: lists what was earned, offers to multiply it, and collects however it is closed.</summary>
public sealed class OfflineEarningListUI : Popup
{
    public const string Node = "OfflineEarnings";

    private static readonly Term TitleLoc = new("Offline_Title");
    private static readonly Term OfflineTimeLoc = new("Offline_Time");
    private static readonly Term YourEarningsLoc = new("Offline_YourEarnings");
    private static readonly Term NothingLoc = new("Offline_Nothing");
    private static readonly Term CollectLoc = new("Offline_Collect");
    private static readonly Term DoubleLoc = new("Offline_CollectX2");
    private static readonly Term TripleLoc = new("Offline_CollectX3");

    private readonly OfflineEarningsSO _offlineEarningsSO;
    private readonly IAPSO _offlineIAP;
    private readonly Label _offlineTime = new(Theme.Lead.In(Theme.Muted).RightAligned());
    private readonly ScrollView _content = Kit.List(gap: 4);
    private readonly AnimatedButton _collect;
    private readonly AnimatedButton _x3;

    public OfflineEarningListUI(OfflineEarningsSO offlineEarningsSO, IAPSO offlineIAP)
        : base(Node, TitleLoc, "pictures/welcome-back")
    {
        (_offlineEarningsSO, _offlineIAP) = (offlineEarningsSO, offlineIAP);
        Add([
            new Row(gap: 12) { new Label(YourEarningsLoc, Theme.Name), _offlineTime.Growing() }.Padded(6, 0),
            _content,
            Kit.ButtonRow(
                _collect = Buttons.Offer(ButtonStyle.Buy, CollectLoc, Close).Sounding(SfxManager.ButtonSounds.Success),
                Buttons.Offer(ButtonStyle.Ad, DoubleLoc, offlineEarningsSO.CollectWithAd)
                    .AsVideoAdButton(() => offlineEarningsSO.CanDouble),
                _x3 = Buttons.Offer(ButtonStyle.Premium, TripleLoc, offlineEarningsSO.CollectWithGold)),
            new OfflineIAPUI(offlineIAP, BuyOctopus),
        ]);
    }

    public void BuyOctopus()
    {
        _offlineIAP.Buy();
        _offlineEarningsSO.Collect();
        Close();
    }

    protected override void OnCreated()
    {
        Listen(_offlineEarningsSO.OnOfflineEarningsAwarded, ShowPanel);

        // Not when it is disabled: a scene that ends with the popup open leaves the absence to the next one.
        Listen(Hidden, _offlineEarningsSO.Collect);
    }

    /// <summary>
    /// Cost and CanTriple are read again each frame, so the button follows a price or balance that
    /// changes while the popup is open.
    /// </summary>
    protected override void OnFrame() =>
        _x3.ShowPrice(_offlineEarningsSO.X3_Cost, color: true, isOnOffer: _offlineEarningsSO.CanTriple);

    private void ShowPanel()
    {
        Context.UIEvents.Send(UIEvent.OfflineEarningsPopup);
        Init();
    }

    private void Init()
    {
        // The label's lambda captures this value, so wording the line again later still tells the
        // absence as it was when the popup was filled.
        var away = _offlineEarningsSO.OfflineTime;
        _offlineTime.Show(() => Context.Texts.Format(OfflineTimeLoc, TimeTools.FormatShort(away, true, Context.Texts)));

        // The filter uses the absolute amount, so losses are listed beside gains and only amounts
        // near zero drop out.
        var listed = _offlineEarningsSO.GetOfflineEarningsList()
            .Where(earned => Math.Abs(earned.Amount) >= OfflineEarningsSO.SmallestListed)
            .OrderBy(earned => earned.Currency.OrderId)
            .ToList();
        _content.Clear();
        _content.Add(listed.Select(earned => new OfflineEarningUI(earned)));
        _content.Position = 0;
        if (listed.Count == 0)
        {
            _content.Add(Kit.Paragraph(NothingLoc).Padded(14));
        }

        // Shows the first gain in OrderId order: rows of -3, +10 and +4 put 10 on the button. With
        // no gain at all it shows zero Money, and the default also keeps First from throwing on an
        // empty list.
        _collect.Detail.Text = listed.Where(earned => earned.Amount > 0).DefaultIfEmpty(new Cost(_offlineEarningsSO.Money, 0))
            .First().ToString();
        // Sets the gold price at once instead of leaving it to the next frame.
        OnFrame();
    }
}
