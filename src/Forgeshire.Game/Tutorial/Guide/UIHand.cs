using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.Tutorial.Guide;

/// <summary>The hand for buttons. It moves, scrolls and hides with its button, and brings the button's row into view.</summary>
public sealed class UIHand : PointingHand
{
    // Off the middle, so that the caption can still be read.
    private static readonly Vector2 SpotOnTab = new(0.5f, 0.25f);
    private static readonly Vector2 Spot = new(0.64f, 0.52f);

    /// <summary>A list that has just opened or changed size needs a layout or two before it can be scrolled.</summary>
    private const int RevealFrames = 3;

    private Widget? _target;
    private Widget? _row;
    private Vector2 _revealedIn;
    private int _revealsLeft;

    public void PointAt(Widget target)
    {
        (_target, _row, _revealsLeft) = (target, RowOf(target), RevealFrames);
        Appear(_row?.Name ?? target.Name ?? target.GetType().Name);
    }

    protected override Vector2? Aim()
    {
        if (_target is not { IsEnabled: true, ScreenBounds: var bounds })
        {
            return null;
        }

        var pixel = bounds.Min + bounds.Size * (_target is TabButton ? SpotOnTab : Spot);
        SceneObject? hit = Root.WidgetAt(pixel);
        while (hit is not null && hit != _target)
        {
            hit = hit.Parent;
        }

        return hit is null ? null : pixel;
    }

    // In between, the player is free to scroll away.
    protected override void OnFrame()
    {
        if (_row is not { IsEnabled: true } || _revealedIn != Context.Screen.Size)
        {
            (_revealedIn, _revealsLeft) = (Context.Screen.Size, RevealFrames);
        }
        else if (_revealsLeft > 0)
        {
            _revealsLeft--;
            _row.ScrollIntoView();
        }
    }

    private static ListRow? RowOf(SceneObject? part) => part is null ? null : part as ListRow ?? RowOf(part.Parent);
}
