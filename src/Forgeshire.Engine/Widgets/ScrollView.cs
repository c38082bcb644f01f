/*
 * Shows one window's length of its content and slides the rest past by shifting Content.Offset.
 * Layout sets Range, and every move ends in MoveTo, which keeps the position within it. Drags move
 * the content at once, while the wheel, a click on the track and the end of a flick set _glide,
 * the distance still to go, which OnFrame uses up bit by bit.
 */
using Forgeshire.Engine.Graphics;

namespace Forgeshire.Engine.Widgets;

/// <summary>
/// A window on content that may be longer than it, moved by wheel, drag and scrollbar. It wants to be as long as its content.
/// Children added to it go into the content.
/// </summary>
public sealed class ScrollView : Widget
{
    private const float WheelStep = 80;
    private const float ShortestThumb = 32;

    /// <summary>How quickly a glide dies down, per second.</summary>
    private const float Friction = 14;

    /// <summary>A flick carries on for this many seconds' worth of its speed.</summary>
    private const float FlickCarry = 0.12f;

    private readonly Axis _axis;
    private readonly ScrollbarStyle _bar;
    private float _position;
    private float _glide;
    private float _draggedThisFrame;
    private float _dragSpeed;
    private bool _dragsThumb;

    public ScrollView(Axis axis, ScrollbarStyle bar, Widget content)
    {
        (_axis, _bar, Clips) = (axis, bar, true);
        // Add runs before Slot is set, so the content becomes a child of the view itself.
        Slot = Content = Add(content);
    }

    public Widget Content { get; }
    public Axis Axis => _axis;

    /// <summary>How far it can be scrolled: 0 when everything fits.</summary>
    public float Range { get; private set; }

    /// <summary>How far it is scrolled.</summary>
    public float Position
    {
        get => _position;
        set
        {
            _glide = 0;
            MoveTo(value);
        }
    }

    private Rect Inner => Padding.Inside(Box);
    private float BarRoom => _bar.Thickness + _bar.Gap;
    private float Length => _axis.Of(Inner.Size);
    /// <summary>
    /// The thumb is to the window as the window is to the content: a Length of 400 with a Range of
    /// 400 gives 400 * 400 / 800 = 200.
    /// </summary>
    private float ThumbLength => Math.Min(Math.Max(Length * Length / (Length + Range), ShortestThumb), Length * 0.9f);

    private Rect Track => new(Inner.Max - _axis.Vector(Length, _bar.Thickness), _axis.Vector(Length, _bar.Thickness));

    /// <summary>
    /// Divides by Range, so it only has a meaning while Range is above 0.
    /// </summary>
    private Rect Thumb => new(
        Track.Min + _axis.Vector((Length - ThumbLength) * _position / Range, 0), _axis.Vector(ThumbLength, _bar.Thickness));

    protected override void OnFrame()
    {
        float seconds = (float)Context.Time.RealDelta;
        // Averages this frame with the past, so holding still before letting go halves the speed
        // each frame and the flick fades.
        _dragSpeed = seconds > 0 ? float.Lerp(_dragSpeed, _draggedThisFrame / seconds, 0.5f) : 0;
        _draggedThisFrame = 0;
        if (_glide != 0)
        {
            // The step depends on the time passed, not on the frame count: about 21% of the rest
            // in 1/60 s. Less than half a unit goes at once, so the glide ends.
            float step = Math.Abs(_glide) < 0.5f ? _glide : _glide * (1 - MathF.Exp(-Friction * seconds));
            _glide -= step;
            MoveTo(_position + step);
        }
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var size = ContentSize(room, out bool scrolls);
        return scrolls ? _axis.Vector(_axis.Of(room), _axis.Other().Of(size) + BarRoom) : size;
    }

    protected override void ArrangeContent(Rect inner)
    {
        float length = _axis.Of(ContentSize(inner.Size, out bool scrolls));
        Range = scrolls ? Math.Max(length - Length, 0) : 0;
        float breadth = Math.Max(_axis.Other().Of(inner.Size) - (scrolls ? BarRoom : 0), 0);
        Content.Place(new Rect(inner.Min, _axis.Vector(Length + Range, breadth)));
        MoveTo(_position);
    }

    protected override void Draw(Canvas canvas)
    {
        if (Range > 0)
        {
            _bar.Track.Draw(canvas, Track);
            _bar.Thumb.Draw(canvas, Thumb);
        }
    }

    internal void Reveal(Widget widget)
    {
        var bounds = widget.ScreenBounds;
        float start = _axis.Of(FromScreen(bounds.Min) - Inner.Min), end = _axis.Of(FromScreen(bounds.Max) - Inner.Max);
        // Moves no further than needed, and never pushes the widget's start out of view: with
        // start 100 and end 200 it moves 100.
        Position += start < 0 ? start : Math.Clamp(end, 0, start);
    }

    internal override Widget? Hit(Vector2 point) =>
        base.Hit(point) ?? (Range > 0 && !IgnoresPointer && Box.Contains(point) ? this : null);

    internal override bool TakesClickAt(Vector2 point) => Range > 0 && Track.Inflate(_bar.Gap).Contains(point);

    internal override void TakeClick(Vector2 point) => Glide(ThumbToContent(_axis.Of(point - Thumb.Centre)));

    internal override bool BeginDrag(Vector2 start, Vector2 direction)
    {
        _glide = 0;
        _dragsThumb = TakesClickAt(start);
        if (_dragsThumb && !Thumb.Inflate(_bar.Gap).Contains(start))
        {
            Position += ThumbToContent(_axis.Of(start - Thumb.Centre));
        }

        // Movement along the axis must be at least half of that across it: 5 along and 10 across
        // starts a drag, 4 along leaves it to an ancestor.
        return Range > 0 && (_dragsThumb || Math.Abs(_axis.Of(direction)) * 2 >= Math.Abs(_axis.Other().Of(direction)));
    }

    internal override void Drag(Vector2 delta)
    {
        float distance = _dragsThumb ? ThumbToContent(_axis.Of(delta)) : -_axis.Of(delta);
        _draggedThisFrame += distance;
        MoveTo(_position + distance);
    }

    internal override void EndDrag() => Glide(_dragsThumb ? 0 : _dragSpeed * FlickCarry);

    internal override bool TakeWheel(float notches)
    {
        Glide(_glide - notches * WheelStep);
        // At the end of the range the glide is clamped to 0, and false passes the wheel on to an
        // ancestor.
        return _glide != 0;
    }

    private protected override bool ContentCanShrink(Axis axis) => axis == _axis || base.ContentCanShrink(axis);

    /// <summary>
    /// With Length 400, Range 400 and a thumb of 200, one unit of thumb travel is two of content.
    /// </summary>
    private float ThumbToContent(float distance) => distance * Range / Math.Max(Length - ThumbLength, 1);

    private void Glide(float distance) => _glide = Math.Clamp(distance, -_position, Range - _position);

    private void MoveTo(float position)
    {
        _position = Math.Clamp(position, 0, Range);
        Content.Offset = _axis.Vector(-_position, 0);
    }

    // Upright content is offered the window's height, so that a list inside it scrolls before the whole does.
    private Vector2 ContentSize(Vector2 room, out bool scrolls)
    {
        var offer = _axis == Axis.Horizontal ? room with { X = float.PositiveInfinity } : room;
        var size = Content.Measure(offer);
        scrolls = _axis.Of(size) > _axis.Of(room) + 0.5f;
        // The bar takes some of the breadth, which may change the content's length, so it is
        // measured again.
        return scrolls ? Content.Measure(offer - _axis.Vector(0, BarRoom)) : size;
    }
}
