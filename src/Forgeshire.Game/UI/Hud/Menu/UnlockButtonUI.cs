/*
 * Polls the kinds each frame and copies the result to the dot, so no balance or unlock event is
 * needed.
 */
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Hud;

/// <summary>Lights the dot of the unlocks tab while some unlock or manager can be paid for.</summary>
public sealed class UnlockButtonUI(IReadOnlyList<BuildingSO> kinds, NotificationDot notification) : SceneObject
{
    public bool ShowNotification { get; private set; }

    public void FindSmallestCost()
    {
        ShowNotification = false;
        // Stops at the first affordable kind. A locked producer is judged by its unlock cost
        // alone, because the first matching case wins.
        for (int i = 0; i < kinds.Count && !ShowNotification; i++)
        {
            ShowNotification = kinds[i] switch
            {
                { IsUnlocked: false } locked => locked.UnlockCost.CanAfford(),
                ProducerBuildingSO { HasAutoWork: false } unmanaged => unmanaged.AutoWorkCost.CanAfford(),
                _ => false,
            };
        }
    }

    protected override void OnFrame()
    {
        FindSmallestCost();
        notification.Active = ShowNotification;
    }
}
