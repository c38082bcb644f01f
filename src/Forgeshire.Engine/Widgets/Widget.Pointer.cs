namespace Forgeshire.Engine.Widgets;

// What the pointer hits. The root finds the widget under it and offers each gesture to that one and its ancestors.
public partial class Widget
{
    /// <summary>
    /// Whether it keeps the pointer from what lies beneath. Unless told otherwise, whatever has a background does.
    /// </summary>
    public bool? BlocksPointer { get; set; }

    /// <summary>Lets the pointer through itself and all its children.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>The topmost widget at a point in this one's own units.</summary>
    internal virtual Widget? Hit(Vector2 point)
    {
        bool inside = Box.Contains(point);
        if (IgnoresPointer || (Clips && !inside))
        {
            return null;
        }

        for (int i = Showing.Count - 1; i >= 0; i--)
        {
            if (Showing[i].Hit(Showing[i].FromParent(point)) is { } hit)
            {
                return hit;
            }
        }

        return inside && (BlocksPointer ?? (Background is not null || TakesClickAt(point))) ? this : null;
    }

    internal virtual bool TakesClickAt(Vector2 point) => false;

    internal virtual void TakeClick(Vector2 point) { }

    /// <summary>Whether it wants a drag that began at a point and set off in a direction.</summary>
    internal virtual bool BeginDrag(Vector2 start, Vector2 direction) => false;

    internal virtual void Drag(Vector2 delta) { }

    internal virtual void EndDrag() { }

    internal virtual bool TakeWheel(float notches) => false;
}
