/*
 * Adds and clears reminders in a list that the caller supplies and can read, so what is pending
 * can outlast this object.
 */
using Forgeshire.Game.Services.Notifications;

namespace Forgeshire.Headless;

/// <summary>Keeps the reminders that are pending.</summary>
public sealed class RecordingNotifications(List<(TimeSpan Delay, NotificationContent Content)> pending) : INotifications
{
    public bool IsInitialized { get; private set; }

    public void Initialize() => IsInitialized = true;

    public void Schedule(TimeSpan delay, NotificationContent content) => pending.Add((delay, content));

    public void Withdraw() => pending.Clear();
}
