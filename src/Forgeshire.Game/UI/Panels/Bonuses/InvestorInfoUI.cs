/*
 * Offers one random reward for watching an ad and sends the ship off again when the panel hides.
 * Each opening draws a new reward into _reward, and the texts and buttons are set by whether there
 * is one. InvestorAd passes that reward to the ad's callback, and Invest pays it out and closes
 * the panel.
 */
using Forgeshire.Game.Services.Ads;
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Panels;

/// <summary>The investor's offer: a random reward for watching an ad. However it closes, the investor sails home.</summary>
public sealed class InvestorInfoUI : Popup
{
    // A reward in seconds of production is nothing while nothing is produced, and a table may hold no other.
    private const int MostDraws = 100;

    private static readonly Term TitleLoc = new("Hud_Investor");
    private static readonly Term OfferLoc = new("Investor_Offer");
    private static readonly Term NothingLoc = new("Investor_Nothing");
    private static readonly Term DeclineLoc = new("Investor_Decline");
    private static readonly Term FarewellLoc = new("Investor_Farewell");

    private readonly ShipSO _ship;
    private readonly InvestorRewardSO _investorRewardsSO;
    private readonly Label _message = Kit.Paragraph();
    private readonly Label _incomeText = Kit.Prize();
    private readonly AnimatedButton _leaveButton;
    private readonly AnimatedButton _adButton;
    /// <summary>
    /// Null when no draw gave a positive amount; the panel then has nothing to offer.
    /// </summary>
    private Cost? _reward;

    public InvestorInfoUI(ShipSO ship, InvestorRewardSO investorRewardsSO) : base("Investor", TitleLoc, "pictures/investor")
    {
        (_ship, _investorRewardsSO) = (ship, investorRewardsSO);
        _leaveButton = Buttons.Price(ButtonStyle.Plain, Close, textSize: 18);
        _adButton = Buttons.Ad(InvestorAd);
        Add([_message, _incomeText, Kit.ButtonRow(_leaveButton, _adButton).AtLeast(height: 60)]);
    }

    public void InvestorAd()
    {
        // Copies the reward into a local for the callback, so the ad pays what was on offer when
        // it began, even if a later opening draws another.
        if (_reward is { } reward)
        {
            Context.Find<AdsManager>()?.ShowRewarded(watched => Invest(reward, watched), "investor_ad");
        }
    }

    public void HideEvent() => _ship.OnShipRestart.Raise();

    /// <summary>
    /// Tied to Hidden rather than to the leave button, so that other ways of closing restart the
    /// ship too.
    /// </summary>
    protected override void OnCreated() => Listen(Hidden, HideEvent);

    protected override void OnEnabled()
    {
        _reward = DrawReward();
        _incomeText.Text = _reward?.ToString() ?? "";
        // The prize and the ad button come and go together, which leaves only the leave button
        // when there is no reward.
        _incomeText.Active = _adButton.Active = _reward is not null;
        _message.Show(_reward is null ? NothingLoc : OfferLoc);
        _leaveButton.Caption.Show(_reward is null ? FarewellLoc : DeclineLoc);
    }

    private Cost? DrawReward()
    {
        for (int i = 0; i < MostDraws; i++)
        {
            // The pattern turns away both a null and an amount of zero or less, and the loop then
            // draws again.
            if (_investorRewardsSO.Reward.GetRandomReward(Context.Random) is { Amount: > 0 } reward)
            {
                return reward;
            }
        }

        // Reached only after 100 draws without a positive amount. The limit keeps a table that can
        // give nothing from looping for ever.
        return null;
    }

    private void Invest(Cost reward, bool watched)
    {
        // After an unwatched ad the panel stays open with the same offer, so the player can try
        // again or leave.
        if (watched)
        {
            reward.Reward();
            _ship.OnShipRestart.Raise();
            Close();
        }
    }
}
