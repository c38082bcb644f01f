namespace Forgeshire.Tools.Playthrough;

/// <summary>What of the interface the player can see: inside the window, and the topmost thing at its middle.</summary>
internal static class OnScreen
{
    public static bool Shows(this HeadlessGame game, Widget widget)
    {
        var centre = widget.ScreenBounds.Centre;
        return Rect.Between(Vector2.Zero, game.Context.Screen.Size).Contains(centre)
            && game.UI.WidgetAt(centre) is { } hit && hit.Lineage().Contains(widget);
    }
}
