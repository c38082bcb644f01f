/*
 * Shows one standing offer, a research reward for a price, and buys it on a click. It is a plain
 * ListRow, so nothing here folds it away after a purchase. Price, reward and affordability are
 * read again on every frame, while the texts are rebuilt only when their value has gone stale.
 */
using Forgeshire.Game.Services.Audio;
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Lists;

/// <summary>The row at the head of the unlocks, which sells science for gems.</summary>
public sealed class UnlockViewUI : ListRow
{
    private static readonly Term BuyLoc = new("Unlock_Buy");
    private static readonly Term DescLoc = new("Unlock_Research");

    private readonly UnlockViewSO _research;
    private readonly AnimatedButton _button;

    public UnlockViewUI(UnlockViewSO research)
    {
        _research = research;
        Picture.Sprite = research.ResearchCurrency.RewardIcon;
        Add(new Label(DescLoc, Theme.Note).Wrapping());
        _button = AddAtEnd(Buttons.Price(ButtonStyle.Premium, BuyResearch).Sounding(SfxManager.ButtonSounds.Success));
    }

    public void BuyResearch() => _research.BuyResearch();

    /// <summary>
    /// Fills the row at once on enabling, so that it does not wait for its first frame.
    /// </summary>
    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        var (price, reward) = (_research.BuyCost, _research.ResearchReward);
        // Set without a staleness test, since the balance can change while the price stays the
        // same.
        _button.Setup(price.CanAfford());
        if (_button.Caption.IsStale(price))
        {
            _button.Caption.Text = price.ToString();
        }

        if (Title.IsStale(reward))
        {
            Title.Text = $"{Context.Texts[BuyLoc]} {reward}";
        }
    }
}
