using Forgeshire.Engine.Input;

namespace Forgeshire.Desktop.Input;

/// <summary>The fingers on a touch screen: one alone is the pointer, and two pinch.</summary>
internal sealed class Fingers(InputHub input)
{
    private readonly OrderedDictionary<SDL_FingerID, Vector2> _down = [];

    // Once a second finger has come down, the one that stays longest must not tap or drag.
    private bool _isPointer;

    public bool AreDown => _down.Count > 0;

    private float Spread => Math.Max(1, Vector2.Distance(_down.GetAt(0).Value, _down.GetAt(1).Value));

    public void Down(SDL_FingerID finger, Vector2 position)
    {
        _down[finger] = position;
        _isPointer = _down.Count == 1;
        input.Post(new InputEvent(_isPointer ? InputKind.PointerDown : InputKind.PointerCancel, position));
    }

    public void Move(SDL_FingerID finger, Vector2 position)
    {
        if (!_down.ContainsKey(finger))
        {
            return;
        }

        float spreadBefore = _down.Count > 1 ? Spread : 0;
        _down[finger] = position;
        if (_isPointer)
        {
            input.Post(new InputEvent(InputKind.PointerMove, position));
        }
        else if (_down.Count > 1)
        {
            input.Post(new InputEvent(InputKind.Pinch, (_down.GetAt(0).Value + _down.GetAt(1).Value) / 2, Spread / spreadBefore));
        }
    }

    public void Up(SDL_FingerID finger, Vector2 position)
    {
        if (_down.Remove(finger) && _isPointer)
        {
            input.Post(new InputEvent(InputKind.PointerUp, position));
        }
    }

    public void Clear() => _down.Clear();
}
