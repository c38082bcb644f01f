using Forgeshire.Engine.Graphics;

namespace Forgeshire.Engine.Widgets;

/// <summary>Children one after another. Those that grow share what is left; when room is short, those that can, shrink.</summary>
public abstract class Line(Axis axis, float gap, Align justify, Align across) : Widget
{
    private readonly List<(Widget Child, float Length)> _items = [];
    private float _gaps;

    protected override Vector2 MeasureContent(Vector2 room)
    {
        Share(room);
        float length = _gaps, breadth = 0, shares = 0, perShare = 0, grown = 0, offered = 0;
        foreach (var (child, given) in _items)
        {
            var size = child.Measure(axis.Vector(given, axis.Other().Of(room)));
            breadth = Math.Max(breadth, axis.Other().Of(size));
            if (child.Grow > 0)
            {
                (shares, grown, offered) = (shares + child.Grow, grown + axis.Of(size), offered + given);
                perShare = Math.Max(perShare, axis.Of(size) / child.Grow);
            }
            else
            {
                length += given;
            }
        }

        // Growing children get equal shares, so the neediest of them decides how long a share should be.
        return axis.Vector(length + Math.Max(grown, Math.Min(perShare * shares, offered)), breadth);
    }

    protected override void ArrangeContent(Rect inner)
    {
        float at = Math.Max(axis.Of(inner.Size) - Share(inner.Size), 0) * ShareBefore(justify);
        var (x, y) = axis == Axis.Horizontal ? (Align.Stretch, across) : (across, Align.Stretch);
        foreach (var (child, length) in _items)
        {
            child.Place(new Rect(inner.Min + axis.Vector(at, 0), axis.Vector(length, axis.Other().Of(inner.Size))), x, y);
            at += length + GapAfter(child, length);
        }
    }

    /// <summary>Gives each child its length, and returns the length of them all.</summary>
    private float Share(Vector2 room)
    {
        _items.Clear();
        _gaps = 0;
        float used = 0, slack = 0, shares = 0;
        foreach (var child in Showing)
        {
            if (!child.Floats)
            {
                float length = child.Grow > 0 && child.CanShrink(axis) ? LeastOf(child) : axis.Of(child.Measure(room));
                _items.Add((child, length));
                _gaps += GapAfter(child, length);
                (used, slack, shares) = (used + length, slack + SlackOf(child, length), shares + child.Grow);
            }
        }

        _gaps = Math.Max(_gaps - gap, 0);
        float free = axis.Of(room) - used - _gaps;
        if (free < -0.01f && slack > 0)
        {
            Shrink(Math.Min(-free / slack, 1), axis.Other().Of(room));
        }
        else if (free > 0 && shares > 0)
        {
            Stretch(free, shares);
        }

        float total = _gaps;
        foreach (var item in _items)
        {
            total += item.Length;
        }

        return total;
    }

    private void Shrink(float share, float breadth)
    {
        for (int i = 0; i < _items.Count; i++)
        {
            var (child, length) = _items[i];
            length -= SlackOf(child, length) * share;

            // A text that is too wide is cut short at worst, but one that is too high would run into the next.
            float needed = axis == Axis.Vertical ? child.Measure(new Vector2(breadth, length)).Y : 0;
            _items[i] = (child, Math.Max(length, needed));
        }
    }

    private void Stretch(float free, float shares)
    {
        float pool = free, wanted = 0;
        foreach (var (child, length) in _items)
        {
            pool += child.Grow > 0 ? length : 0;
        }

        foreach (var (child, length) in _items)
        {
            wanted += child.Grow > 0 ? Math.Max(pool * child.Grow / shares - length, 0) : 0;
        }

        // One that is longer than its share already leaves the others a little less than theirs.
        float granted = wanted > free ? free / wanted : 1;
        for (int i = 0; i < _items.Count; i++)
        {
            if (_items[i] is ({ Grow: > 0 } child, var length))
            {
                _items[i] = (child, length + Math.Max(pool * child.Grow / shares - length, 0) * granted);
            }
        }
    }

    // An empty label, or a component whose view is hidden, leaves no hole.
    private float GapAfter(Widget child, float length) => length > 0 || child.Grow > 0 ? gap : 0;

    private float LeastOf(Widget child) => axis.Of(child.Least + child.Margin.Size);

    private float SlackOf(Widget child, float length) => child.CanShrink(axis) ? Math.Max(length - LeastOf(child), 0) : 0;
}
