/*
 * Creates the desktop services once from the launch options and context, and passes them to the
 * game as one Backends object. Reading that property again makes a new Backends and link opener
 * around the same analytics, game services and notifications, which live until Dispose here.
 */
using Forgeshire.Desktop.Launch;
using Forgeshire.Desktop.Machine;
using Forgeshire.Engine;
using Forgeshire.Engine.Storage;
using Forgeshire.Game.Services;

namespace Forgeshire.Desktop.Services;

/// <summary>What stands behind the game's services on a desktop. None of it opens a network connection.</summary>
internal sealed class DesktopBackends(Options options, Context context) : IDisposable
{
    private readonly FileAnalytics _analytics = new(options.DataDir, context.Device, context.Log);
    private readonly DesktopNotifications _notifications = new(options.DataDir, Command.Run, context.Log);

    private readonly FolderGameServices _gameServices =
        new(new CloudAccount(context.Preferences, options.DataDir, options.CloudDir, Environment.UserName), context.Log);

    public Backends Backends => new()
    {
        Analytics = _analytics,
        GameServices = _gameServices,
        Notifications = _notifications,
        LinkOpener = new SystemLinkOpener(DataFolder.ShippedPath, context.Log),
    };

    public void Dispose()
    {
        // This can hold up closing for about five seconds, while pending reminders are handed to
        // systemd timers.
        _notifications.Dispose();
        _gameServices.Dispose();
        _analytics.Dispose();
    }
}
