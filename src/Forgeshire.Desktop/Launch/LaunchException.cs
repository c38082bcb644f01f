namespace Forgeshire.Desktop.Launch;

/// <summary>The game cannot start; the message is one line for the player.</summary>
internal sealed class LaunchException(string message) : Exception(message);
