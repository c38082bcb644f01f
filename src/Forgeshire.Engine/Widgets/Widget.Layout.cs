using Forgeshire.Engine.Graphics;

namespace Forgeshire.Engine.Widgets;

// Layout in two steps: a parent asks how large a child wants to be, and then places it. Both remember their
// answers, so a change costs only the way from the changed widget up to the root.
public partial class Widget
{
    private const int RememberedSizes = 6;

    private readonly List<(Vector2 Room, Vector2 Size)> _measured = [];
    private bool _isArranged;

    /// <summary>A fixed width; without one it takes what its content needs, or what it is stretched to.</summary>
    public float? Width { get; set => Change(ref field, value); }
    public float? Height { get; set => Change(ref field, value); }
    public float MinWidth { get; set => Change(ref field, value); }
    public float MinHeight { get; set => Change(ref field, value); }
    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;
    public float MaxHeight { get; set => Change(ref field, value); } = float.PositiveInfinity;
    public Edges Padding { get; set => Change(ref field, value); }

    /// <summary>Room kept free around it; a negative margin lets it stick out.</summary>
    public Edges Margin { get; set => Change(ref field, value); }

    /// <summary>In a row or column, its share of the room that the others leave.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>Its place in the room it gets, where its parent's habit isn't wanted.</summary>
    public Align? AlignX { get; set => Change(ref field, value); }
    public Align? AlignY { get; set => Change(ref field, value); }

    /// <summary>Takes no room: it lies over its parent's whole box, placed by its alignment and margin.</summary>
    public bool Floats { get; set => Change(ref field, value); }

    /// <summary>Where the last layout put it, from its parent's top left.</summary>
    public Rect Bounds { get; private set; }

    internal Vector2 Least => new(Width ?? MinWidth, Height ?? MinHeight);

    private protected Vector2 Most => new(Width ?? MaxWidth, Height ?? MaxHeight);

    /// <summary>The size it wants in some room, margin included. That is more than the room when it can't be helped.</summary>
    public Vector2 Measure(Vector2 room)
    {
        foreach (var known in _measured)
        {
            if (known.Room == room)
            {
                return known.Size;
            }
        }

        var inner = Vector2.Max(Limit(room - Margin.Size) - Padding.Size, Vector2.Zero);
        var size = Limit(MeasureContent(inner) + Padding.Size) + Margin.Size;
        if (_measured.Count == RememberedSizes)
        {
            _measured.RemoveAt(0);
        }

        _measured.Add((room, size));
        return size;
    }

    /// <summary>Puts it into some room of its parent, aligned as given unless it has a wish of its own.</summary>
    public void Place(Rect room, Align x = Align.Stretch, Align y = Align.Stretch)
    {
        (x, y) = (AlignX ?? x, AlignY ?? y);
        var inner = Margin.Inside(room);
        var wanted = x == Align.Stretch && y == Align.Stretch ? inner.Size : Measure(room.Size) - Margin.Size;
        var size = Limit(new Vector2(
            x == Align.Stretch ? inner.Width : Floats ? wanted.X : Math.Min(wanted.X, inner.Width),
            y == Align.Stretch ? inner.Height : wanted.Y));

        bool keepsLayout = _isArranged && size == Bounds.Size;
        Bounds = new Rect(inner.Min + (inner.Size - size) * new Vector2(ShareBefore(x), ShareBefore(y)), size);
        if (!keepsLayout)
        {
            _isArranged = true;
            ArrangeContent(Padding.Inside(Box));
            foreach (var child in Showing)
            {
                if (child.Floats)
                {
                    child.Place(Box);
                }
            }
        }
    }

    /// <summary>The size that its content wants, given the room inside its padding.</summary>
    protected virtual Vector2 MeasureContent(Vector2 room)
    {
        var size = Vector2.Zero;
        foreach (var child in Showing)
        {
            size = child.Floats ? size : Vector2.Max(size, child.Measure(room));
        }

        return size;
    }

    /// <summary>Places the children that don't float.</summary>
    protected virtual void ArrangeContent(Rect inner)
    {
        foreach (var child in Showing)
        {
            if (!child.Floats)
            {
                child.Place(inner);
            }
        }
    }

    /// <summary>Asks for a new layout at the end of the frame.</summary>
    protected void Invalidate()
    {
        for (var widget = this; widget is not null; widget = widget.IsShown ? widget.Parent as Widget : null)
        {
            widget._measured.Clear();
            widget._isArranged = false;
        }
    }

    /// <summary>For properties that the layout depends on.</summary>
    protected void Change<T>(ref T property, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(property, value))
        {
            property = value;
            Invalidate();
        }
    }

    /// <summary>Whether it can make do with less than it wants, as texts can in width and lists in length.</summary>
    internal bool CanShrink(Axis axis) => (axis == Axis.Horizontal ? Width : Height) is null && ContentCanShrink(axis);

    private protected virtual bool ContentCanShrink(Axis axis)
    {
        foreach (var child in Showing)
        {
            if (!child.Floats && child.CanShrink(axis))
            {
                return true;
            }
        }

        return false;
    }

    private protected static float ShareBefore(Align align) => align switch { Align.Start => 0, Align.End => 1, _ => 0.5f };

    private Vector2 Limit(Vector2 size) => Vector2.Max(Vector2.Min(size, Most), Least);
}
