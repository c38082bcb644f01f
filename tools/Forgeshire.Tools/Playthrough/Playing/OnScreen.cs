namespace Forgeshire.Tools.Playthrough;

/// <summary>What of the interface the player can see: inside the window, and the topmost thing at its middle.</summary>
internal static class OnScreen
{
    public static bool Shows(this HeadlessGame game, Widget widget)
    {
        var centre = widget.ScreenBounds.Centre;
        return widget.IsEnabled && Rect.Between(Vector2.Zero, game.Context.Screen.Size).Contains(centre)
            && widget.Lineage().All(step => !step.Clips || step.ScreenBounds.Contains(centre))
            && game.UI.WidgetAt(centre) is { } hit && (hit.Lineage().Contains(widget) || HoldsWords(hit, widget));
    }

    /// <summary>Words take no clicks, so what is hit at their middle is what holds them: that shows them too.</summary>
    private static bool HoldsWords(Widget hit, Widget widget) => widget is Label && widget.Lineage().Contains(hit);
}
