namespace Forgeshire.Engine.Widgets;

/// <summary>Something to click, with no look of its own. A press that becomes a drag is not a click.</summary>
public class Button : Widget
{
    public Button(Action? clicked = null)
    {
        if (clicked is not null)
        {
            Clicked.Subscribe(clicked);
        }
    }

    public Signal Clicked { get; } = new();

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    /// <summary>Runs on a click, before <see cref="Clicked"/> is raised.</summary>
    protected virtual void OnClicked() { }

    /// <summary>The pointer came or left, went down or let go.</summary>
    protected virtual void OnPointerChanged() { }

    internal void SetPointer(bool hovered, bool pressed)
    {
        if ((IsHovered, IsPressed) != (hovered, pressed))
        {
            (IsHovered, IsPressed) = (hovered, pressed);
            OnPointerChanged();
        }
    }

    internal override bool TakesClickAt(Vector2 point) => true;

    internal override void TakeClick(Vector2 point)
    {
        OnClicked();
        Clicked.Raise();
    }
}
