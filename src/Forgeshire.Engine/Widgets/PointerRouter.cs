/*
 * Gestures arrive through the handlers hooked up in OnEnabled and are offered to the widget under
 * the pointer, then to its ancestors. Press stores the start point and the candidates for a drag
 * and a click; the first Drag picks the receiver and gives up the click, and Tap or Release clears
 * that state. OnFrame keeps button looks and the cursor in step with it.
 */
using Forgeshire.Engine.Hosting;
using Forgeshire.Engine.Input;
using Forgeshire.Engine.Scenes;

namespace Forgeshire.Engine.Widgets;

/// <summary>Turns the pointer's gestures into hovers, clicks, drags and scrolling of the widgets under it.</summary>
internal sealed class PointerRouter(UIRoot root) : SceneObject
{
    private Widget? _touched;
    private Widget? _pressed;
    private Widget? _dragged;
    private Widget? _hovered;
    private Vector2 _start;
    private bool _isDown;

    protected override void OnEnabled()
    {
        var input = Context.Input;
        input.UIHitTest = pixel => root.WidgetAt(pixel) is not null;
        ListenWhileEnabled(input.Pressed, Press);
        ListenWhileEnabled(input.Dragged, Drag);
        ListenWhileEnabled(input.Tapped, Tap);
        ListenWhileEnabled(input.Released, Release);
        ListenWhileEnabled(input.Wheeled, Wheel);
    }

    protected override void OnDisabled()
    {
        Context.Input.UIHitTest = null;
        Context.Screen.Cursor = CursorShape.Arrow;
    }

    protected override void OnFrame()
    {
        // While the button is down only the pressed widget counts as hovered, so others stay unlit
        // as the pointer crosses them; once a drag clears _pressed, none does.
        var hovered = _isDown ? _pressed : ClickableAt(Context.Input.Pointer);
        if (hovered != _hovered)
        {
            (_hovered as Button)?.SetPointer(hovered: false, pressed: false);
            Context.Screen.Cursor = hovered is null ? CursorShape.Arrow : CursorShape.Hand;
            _hovered = hovered;
        }

        (hovered as Button)?.SetPointer(hovered: true, pressed: _isDown);
    }

    private Widget? ClickableAt(Vector2 pixel)
    {
        var widget = root.WidgetAt(pixel);
        // A disabled widget ends the climb, so a click on it doesn't fall to a clickable ancestor.
        while (widget is { IsEnabled: true } && !widget.TakesClickAt(widget.FromScreen(pixel)))
        {
            widget = widget.Parent as Widget;
        }

        return widget is { IsEnabled: true } ? widget : null;
    }

    private void Press(Gesture press)
    {
        (_isDown, _start) = (true, press.Position);
        (_touched, _pressed) = (root.WidgetAt(_start), ClickableAt(_start));
    }

    private void Drag(Gesture drag)
    {
        // Ancestors are asked from the inside out, once per press: if all refuse, _touched ends as
        // null and later drags skip the loop.
        for (; _touched is not null && _dragged is null; _touched = _touched.Parent as Widget)
        {
            _dragged = _touched.BeginDrag(_touched.FromScreen(_start), drag.Delta) ? _touched : null;
        }

        _pressed = null;
        _dragged?.Drag(drag.Delta / root.PixelsPerUnit);
    }

    private void Tap(Gesture tap)
    {
        // Something may have opened over it, or closed it, since the button went down.
        if (_pressed is not null && _pressed == ClickableAt(tap.Position))
        {
            // Release clears _pressed, so it is kept here; the gesture is over before the click is
            // handled.
            var clicked = _pressed;
            Release(tap);
            clicked.TakeClick(clicked.FromScreen(tap.Position));
        }
    }

    private void Release(Gesture release)
    {
        _dragged?.EndDrag();
        (_isDown, _touched, _pressed, _dragged) = (false, null, null, null);
    }

    private void Wheel(Gesture wheel)
    {
        var widget = root.WidgetAt(wheel.Position);
        while (widget is not null && !widget.TakeWheel(wheel.Amount))
        {
            widget = widget.Parent as Widget;
        }
    }
}
