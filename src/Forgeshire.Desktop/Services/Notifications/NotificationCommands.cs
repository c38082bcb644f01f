using System.Globalization;
using Forgeshire.Game.Services.Notifications;

namespace Forgeshire.Desktop.Services;

/// <summary>The command lines that talk to the desktop's notification service and to the user's systemd.</summary>
internal static class NotificationCommands
{
    private const string Service = "org.freedesktop.Notifications";

    private static string[] Call => ["busctl", "--user", "--", "call", Service, "/org/freedesktop/Notifications", Service];

    /// <summary>Prints "u" and the notification's number.</summary>
    public static string[] Show(NotificationContent content, string icon) =>
        [.. Call, "Notify", "susssasa{sv}i", "Forgeshire", "0", icon, content.Title, WithoutMarkup(content.Body), "0", "0", "-1"];

    public static string[] Close(uint number) => [.. Call, "CloseNotification", "u", $"{number}"];

    /// <summary>Goes by the wall clock, so that time asleep counts. What the command prints is added to a file.</summary>
    public static string[] StartTimer(string unit, DateTime dueUtc, string outputFile, string[] command) =>
    [
        "systemd-run", "--user", "--collect", $"--unit={unit}", "--description=Forgeshire reminder",
        string.Create(CultureInfo.InvariantCulture, $"--on-calendar={dueUtc:yyyy-MM-dd HH:mm:ss} UTC"),
        "--timer-property=AccuracySec=1s", $"--property=StandardOutput=append:{outputFile}", "--",

        // systemd would put its variables in the place of a lone dollar sign.
        .. command.Select(argument => argument.Replace("$", "$$")),
    ];

    public static string[] StopTimers(string unitPrefix) => ["systemctl", "--user", "stop", $"{unitPrefix}-*.timer"];

    private static string WithoutMarkup(string text) => text.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;");
}
