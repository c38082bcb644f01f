namespace Forgeshire.Engine.Input;

/// <summary>Turns the host's raw input into presses, taps and drags at the start of each frame.</summary>
public sealed class InputHub
{
    private const float DragThreshold = 8;

    private readonly Context _context;
    private readonly Queue<InputEvent> _events = [];
    private Gesture? _press;
    private bool _isDragging;

    internal InputHub(Context context) => _context = context;

    public Signal<Gesture> Pressed { get; } = new();
    public Signal<Gesture> Dragged { get; } = new();

    /// <summary>A press that ended without ever becoming a drag; raised before <see cref="Released"/>.</summary>
    public Signal<Gesture> Tapped { get; } = new();
    public Signal<Gesture> Released { get; } = new();
    public Signal<Gesture> Wheeled { get; } = new();
    public Signal<Gesture> Pinched { get; } = new();
    public Signal BackPressed { get; } = new();

    /// <summary>Where the pointer was last seen.</summary>
    public Vector2 Pointer { get; private set; } = new(-1, -1);

    /// <summary>The arrow keys held, each axis from -1 to 1, y up. Set by the host.</summary>
    public Vector2 Axes { get; set; }

    /// <summary>Tells whether the interface covers a screen position.</summary>
    public Func<Vector2, bool>? UIHitTest { get; set; }

    public void Post(InputEvent input) => _events.Enqueue(input);

    internal void Dispatch()
    {
        while (_events.TryDequeue(out var input))
        {
            try
            {
                Handle(input);
            }
            catch (Exception error)
            {
                _context.Report(error, this);
            }
        }
    }

    private void Handle(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                Pointer = input.Position;
                _isDragging = false;
                _press = At(input.Position);
                Pressed.Raise(_press.Value);
                break;
            case InputKind.PointerMove:
                Move(input.Position);
                break;
            case InputKind.PointerUp:
                Move(input.Position);
                Release(mayTap: true);
                break;
            case InputKind.PointerCancel:
                Release(mayTap: false);
                break;
            case InputKind.Wheel:
                Wheeled.Raise(At(input.Position) with { Amount = input.Amount });
                break;
            case InputKind.Pinch:
                Pinched.Raise(At(input.Position) with { Amount = input.Amount });
                break;
            case InputKind.Back:
                BackPressed.Raise();
                break;
        }
    }

    private Gesture At(Vector2 position) => new(position, UIHitTest?.Invoke(position) ?? false);

    private void Move(Vector2 position)
    {
        Pointer = position;
        if (_press is not { } press || position == press.Position)
        {
            return;
        }

        // The threshold grows with the screen, whose pixels are smaller the more of them there are.
        _isDragging |= Vector2.Distance(position, press.Position) > DragThreshold * Math.Max(1, _context.Screen.Size.Y / 800);
        if (_isDragging)
        {
            _press = press with { Position = position, Delta = position - press.Position };
            Dragged.Raise(_press.Value);
        }
    }

    private void Release(bool mayTap)
    {
        if (_press is not { } press)
        {
            return;
        }

        _press = null;
        try
        {
            if (mayTap && !_isDragging)
            {
                Tapped.Raise(press);
            }
        }
        finally
        {
            Released.Raise(press);
        }
    }
}
