namespace Forgeshire.Game.Tutorial.Guide;

/// <summary>The hand for points of the map. It keeps its size however far the map is zoomed.</summary>
public sealed class WorldHand : PointingHand
{
    private Vector2 _point;

    public void PointAt(Vector2 point)
    {
        _point = point;
        Appear("the map");
    }

    protected override Vector2? Aim()
    {
        var pixel = Context.Camera.WorldToScreen(_point);
        return Root.WidgetAt(pixel) is null ? pixel : null;
    }
}
