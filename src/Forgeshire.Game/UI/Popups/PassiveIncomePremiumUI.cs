/*
 * Offers the reward of the currently active chest, which is picked up anew on each enable.
 * RewardAd remembers that chest and AdEnded pays it if the ad succeeded, then closes the popup.
 * Hiding leads to RemovePickup, where _adWatched decides between plain removal and a consolation.
 */
using Forgeshire.Game.Services.Ads;
using Forgeshire.Game.Services.Haptics;
using Forgeshire.Game.UI.Common;
using Forgeshire.Game.World.Areas;
using Forgeshire.Game.World.Effects;
using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Game.UI.Popups;

/// <summary>Opens a chest from the sea: an ad pays all that is in it, and closing pays a consolation.</summary>
public sealed class PassiveIncomePremiumUI : Popup
{
    private static readonly Term TitleLoc = new("Pickup_Title");
    private static readonly Term OfferLoc = new("Pickup_Offer");
    private static readonly Term OpenLoc = new("Pickup_Open");
    private static readonly Term DeclineLoc = new("Pickup_Decline");

    private readonly Label _rewardText = Kit.Prize();
    private PassiveIncomePremiumObject? _pickup;
    private bool _adWatched;

    public PassiveIncomePremiumUI() : base("PremiumPickup", TitleLoc, "pictures/treasure") => Add([
        Kit.Paragraph(OfferLoc),
        _rewardText,
        Kit.ButtonRow(Buttons.Text(ButtonStyle.Plain, DeclineLoc, Close), Buttons.Ad(RewardAd, OpenLoc)),
    ]);

    public void RewardAd()
    {
        // By the time the ad ends, the popup may be showing another chest.
        var pickup = _pickup;
        Context.Haptics?.SimpleTouch();
        Context.Find<AdsManager>()?.ShowRewarded(success => AdEnded(success, pickup), "passiveIncomePremium_ad");
    }

    protected override void OnCreated() => Listen(Hidden, RemovePickup);

    /// <summary>
    /// The flag must be cleared here, or a chest declined after a paid one would go without its
    /// consolation. A missing chest or reward leaves the text empty.
    /// </summary>
    protected override void OnEnabled()
    {
        _adWatched = false;
        _pickup = Context.Get<ActivePassiveIncomePremiumSO>().ActivePassiveIncomePremiumObject;
        _rewardText.Text = _pickup?.Reward?.ToString() ?? "";
    }

    private void AdEnded(bool success, PassiveIncomePremiumObject? pickup)
    {
        // Pays nothing for a failed ad, a chest already destroyed, or one whose Reward is null.
        if (success && pickup is { IsDestroyed: false, Reward: { } reward })
        {
            // Set before Close, because RemovePickup reads it once the popup hides.
            _adWatched = true;
            Context.FloatText($"+{reward}", Context.Camera.Position);
            reward.Reward();
            // An emptied Reward fails the check above, so a second ad ending for the same chest
            // can't pay twice.
            pickup.Reward = null;
            Close();
        }
    }

    private void RemovePickup()
    {
        if (_pickup is not { IsDestroyed: false })
        {
            return;
        }

        if (_adWatched)
        {
            _pickup.DestroyObject();
        }
        else
        {
            _pickup.DestroyAndGiveConsolation();
        }
    }
}
