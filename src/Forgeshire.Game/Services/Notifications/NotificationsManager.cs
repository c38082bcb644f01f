/*
 * Schedules two reminders when the game pauses, and withdraws them at creation and on return. A
 * start-up routine waits for the loaded save and then for enough earnings before it starts the
 * service. Pausing and resuming pass through the same gate, TryInit, so whichever comes first
 * after that point starts it.
 */
namespace Forgeshire.Game.Services.Notifications;

/// <summary>Sets two reminders when the player leaves and withdraws them on their return. New players get none.</summary>
public sealed class NotificationsManager(
    INotifications service, SettingSO notificationsSetting, CurrencySO money, FreeCurrencyTimerSO freeBridgeTimer) : SceneObject
{
    private const double NewPlayerEarnings = 1000;

    private static readonly TimeSpan IncomeDelay = TimeSpan.FromHours(23.5);
    private static readonly TimeSpan ShortestDelay = TimeSpan.FromSeconds(120);

    private static readonly Term DrownInMoneyTitle = new("Notifications_DrownInMoneyTitle");
    private static readonly Term DrownInMoneyDesc = new("Notifications_DrownInMoneyDesc");
    private static readonly Term FreeBridgeAvailableTitle = new("Notifications_FreeBridgeAvailableTitle");
    private static readonly Term FreeBridgeAvailableDesc = new("Notifications_FreeBridgeAvailableDesc");

    private bool _saveLoaded;

    /// <summary>
    /// Earnings count only once the save is loaded. The bound is strict: exactly 1000 is still a
    /// new player.
    /// </summary>
    private bool CanInit => _saveLoaded && money.LifeTimeEarnings > NewPlayerEarnings;

    public void ClearNotifications() => service.Withdraw();

    protected override void OnCreated()
    {
        if (KeepAsTheOnly<NotificationsManager>())
        {
            // Runs before the service is started, to take away reminders left by an earlier run; a
            // duplicate manager skips it.
            ClearNotifications();
        }
    }

    protected override void OnFirstFrame() => Start(StartUp());

    protected override void OnPaused()
    {
        if (TryInit())
        {
            SetNotifications();
        }
    }

    protected override void OnResumed() => ClearOnceStarted();

    private IEnumerator<Wait> StartUp()
    {
        yield return Wait.Until(() => Context.Find<KezSaveManager>() is { SaveLoaded: true });
        yield return Wait.NextFrame;
        _saveLoaded = true;
        yield return Wait.Until(() => CanInit);
        ClearOnceStarted();
    }

    private void ClearOnceStarted()
    {
        if (TryInit())
        {
            ClearNotifications();
        }
    }

    /// <summary>Starts the service if its time has come, and tells whether it is running.</summary>
    private bool TryInit()
    {
        // Once the service runs, CanInit is no longer asked. The result is read back from the
        // service, so a start that didn't take counts as not running.
        if (!service.IsInitialized && CanInit)
        {
            service.Initialize();
        }

        return service.IsInitialized;
    }

    private void SetNotifications()
    {
        // Withdrawing first keeps repeated pauses from piling up reminders, and clears old ones
        // even when the setting is off.
        ClearNotifications();
        if (notificationsSetting.Value)
        {
            var untilBridge = freeBridgeTimer.NextTimeSpan;
            service.Schedule(IncomeDelay, PrepareNotificationContent(DrownInMoneyTitle, DrownInMoneyDesc));
            // The wait is never under 120 seconds: a timer with 45 seconds left gives 120, one
            // with 600 left gives 600.
            service.Schedule(
                untilBridge > ShortestDelay ? untilBridge : ShortestDelay,
                PrepareNotificationContent(FreeBridgeAvailableTitle, FreeBridgeAvailableDesc));
        }
    }

    /// <summary>
    /// Texts are looked up at scheduling, so a reminder keeps the language in use at the pause.
    /// </summary>
    private NotificationContent PrepareNotificationContent(Term title, Term desc) =>
        new(Context.Texts[title], Context.Texts[desc]);
}
