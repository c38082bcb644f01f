namespace Forgeshire.Game.Services.Notifications;

/// <summary>The system's way of reminding a player who is away.</summary>
public interface INotifications
{
    bool IsInitialized { get; }

    void Initialize();

    void Schedule(TimeSpan delay, NotificationContent content);

    /// <summary>Cancels the pending notifications and clears the delivered ones, also those of earlier runs.</summary>
    void Withdraw();
}

/// <summary>What a notification says, as plain text.</summary>
public sealed record NotificationContent(string Title, string Body);

/// <summary>Reminds nobody.</summary>
public sealed class NoNotifications : INotifications
{
    public bool IsInitialized => false;

    public void Initialize() { }

    public void Schedule(TimeSpan delay, NotificationContent content) { }

    public void Withdraw() { }
}
