using System.Collections;
using Forgeshire.Engine.Graphics;
using Forgeshire.Engine.Scenes;

namespace Forgeshire.Engine.Widgets;

/// <summary>
/// A box of the interface. A plain one stacks its children, each filling it; list them in a collection initialiser.
/// An inactive widget takes no room.
/// </summary>
public partial class Widget : SceneObject, IEnumerable
{
    private readonly List<Widget> _shown = [];
    private bool _childrenChanged;

    /// <summary>What the flow graph, the tutorial and tests know it by.</summary>
    public string? Name { get; set; }

    public Skin? Background { get; set; }

    /// <summary>Cuts the children off at its edges.</summary>
    public bool Clips { get; set; }

    // These five change how it is drawn and hit, never the layout, so they are free to animate.
    public float Opacity { get; set; } = 1;
    public Vector2 Offset { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;
    public float Rotation { get; set; }

    /// <summary>The point it scales and turns about, as a share of its size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Whether it takes room and is drawn, provided that its parent is.</summary>
    public virtual bool IsShown => Active;

    /// <summary>Where it is in the window, in pixels.</summary>
    public Rect ScreenBounds => ToScreen(Box);

    /// <summary>The child widgets that are shown, back to front.</summary>
    public IReadOnlyList<Widget> ShownChildren => Showing;

    /// <summary>Its own rectangle, from its own top left.</summary>
    protected Rect Box => new(Vector2.Zero, Bounds.Size);

    /// <summary>A frame sets this once it is built: children added from then on go there.</summary>
    protected Widget? Slot { get; set; }

    private protected List<Widget> Showing
    {
        get
        {
            if (_childrenChanged)
            {
                _childrenChanged = false;
                _shown.Clear();
                _shown.AddRange(Children.OfType<Widget>().Where(static child => child.IsShown));
            }

            return _shown;
        }
    }

    public new T Add<T>(T child) where T : SceneObject => Slot is null ? base.Add(child) : Slot.Add(child);

    public void Add(IEnumerable<Widget> children)
    {
        foreach (var child in children)
        {
            Add(child);
        }
    }

    /// <summary>Destroys everything that was added to it.</summary>
    public void Clear()
    {
        if (Slot is not null)
        {
            Slot.Clear();
            return;
        }

        foreach (var child in Children)
        {
            child.Active = false;
            child.DestroyObject();
        }
    }

    /// <summary>Converts from its own units, measured from its top left, to the window's pixels.</summary>
    public Rect ToScreen(Rect local)
    {
        var pivot = Pivot * Bounds.Size;
        var inParent = new Rect((local.Min - pivot) * Scale + pivot + Bounds.Min + Offset, local.Size * Scale);
        return Parent is Widget parent ? parent.ToScreen(inParent) : inParent;
    }

    public Vector2 FromScreen(Vector2 pixel) => FromParent(Parent is Widget parent ? parent.FromScreen(pixel) : pixel);

    /// <summary>Scrolls every list that it lies in until it can be seen.</summary>
    public void ScrollIntoView()
    {
        for (var above = Parent; above is not null; above = above.Parent)
        {
            (above as ScrollView)?.Reveal(this);
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => Children.GetEnumerator();

    /// <summary>Draws what lies between its background and its children, inside <see cref="Box"/>.</summary>
    protected virtual void Draw(Canvas canvas) { }

    private protected virtual void DrawChildren(Canvas canvas)
    {
        foreach (var child in Showing)
        {
            child.Render(canvas);
        }
    }

    private protected void DrawInPlace(Canvas canvas)
    {
        Background?.Draw(canvas, Box);
        Draw(canvas);
        if (Clips)
        {
            canvas.Clip(Box);
        }

        DrawChildren(canvas);
    }

    private protected override void OnChildrenChanged()
    {
        _childrenChanged = true;
        Invalidate();
    }

    private protected void ShownChanged() => (Parent as Widget)?.OnChildrenChanged();

    private void Render(Canvas canvas)
    {
        // Shadows and badges reach a little beyond a box.
        const float Overhang = 24;
        if (Opacity <= 0 || !canvas.IsVisible(Bounds.Offset(Offset).Inflate(Overhang)))
        {
            return;
        }

        using var saved = canvas.Save();
        canvas.Translate(Bounds.Min + Offset);
        canvas.Fade(Opacity);
        if (Scale != Vector2.One)
        {
            canvas.Scale(Scale, Pivot * Bounds.Size);
        }

        if (Rotation != 0)
        {
            canvas.Rotate(Rotation, Pivot * Bounds.Size);
        }

        DrawInPlace(canvas);
    }

    private Vector2 FromParent(Vector2 point) =>
        (point - Bounds.Min - Offset - Pivot * Bounds.Size) / Scale + Pivot * Bounds.Size;
}
