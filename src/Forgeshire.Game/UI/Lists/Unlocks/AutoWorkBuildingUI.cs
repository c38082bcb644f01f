/*
 * Sells a producer's automatic work as one row, which belongs in its list until that work has been
 * bought. A click reaches Unlock, which tries the purchase and, on success, hands over to Bought
 * in the base row to mark the row done and fold it away. The base row calls Poll when the row is
 * enabled and on frames while it is shown and not leaving.
 */
using Forgeshire.Game.Services.Audio;
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Lists;

/// <summary>The row that hires a kind's manager. It is faded while out of reach, and padlocked with its kind.</summary>
public sealed class AutoWorkBuildingUI : PurchaseRow<ProducerBuildingSO>
{
    private const float OutOfReachOpacity = 0.8f;

    private static readonly Term ManagerLoc = new("Unlock_Manager");
    private static readonly Term AutoWorkLoc = new("Unlock_AutoWork");
    private static readonly Term UnlockFirstLoc = new("Unlock_First");

    private readonly Label _unlockFirst = new Label(Theme.Body).Wrapping();
    private readonly Row _padlock;

    public AutoWorkBuildingUI(ProducerBuildingSO kind) : base(kind, SfxManager.ButtonSounds.Unlock, "icons/manager")
    {
        Add(new Label(AutoWorkLoc, Theme.Note).Wrapping());
        _padlock = Add(new Row(gap: 4) { new Image("icons/lock", 18), _unlockFirst.Growing() });
        AnimatedButton.Vibration = AnimatedButton.VibrationType.Success;
    }

    public ProducerBuildingSO ProducerSo => BuildingSo;

    protected override bool BelongsInList => !ProducerSo.HasAutoWork;

    protected override bool IsOnOffer => ProducerSo.IsUnlocked;

    protected override IReadOnlyList<Cost> Price => ProducerSo.AutoWorkCost;

    public void Unlock()
    {
        // The order matters: for a locked kind && stops before BuyAutoWork, so no purchase is
        // tried.
        if (IsOnOffer && ProducerSo.BuyAutoWork())
        {
            Bought();
        }
    }

    protected override void OnButtonClicked() => Unlock();

    protected override void Describe()
    {
        Title.Show(() => $"{ProducerSo.Name} - {Context.Texts[ManagerLoc]}");
        _unlockFirst.Show(() => Context.Texts.Format(UnlockFirstLoc, ProducerSo.Name));
    }

    protected override void Poll()
    {
        base.Poll();
        _padlock.Active = !IsOnOffer;
        // Read after base.Poll, which has just refreshed the button. OnFrame skips Poll while the
        // row is leaving, so this does not fight the fade of FoldAway.
        Opacity = AnimatedButton.IsActive ? 1 : OutOfReachOpacity;
    }
}
