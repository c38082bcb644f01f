using Forgeshire.Engine.Graphics;

namespace Forgeshire.Engine.Widgets;

/// <summary>The widget that fills the window: it scales, lays out and draws the interface, and hands it the pointer.</summary>
public sealed class UIRoot : Widget, IScreenLayer
{
    /// <summary>However small the window, layouts get at least this many units.</summary>
    private static readonly Vector2 SmallestSize = new(540, 560);

    private const float DesignHeight = 800;

    /// <summary>A low window first gets fewer units, and smaller letters than this only when it must.</summary>
    private const float ReadableScale = 0.75f;

    /// <summary>Every scale bakes the sprites anew, so resizing goes through few of them.</summary>
    private const float ScaleSteps = 20;

    public UIRoot() => Pivot = Vector2.Zero;

    public float PixelsPerUnit => Scale.X;

    /// <summary>The topmost widget that covers a pixel of the window.</summary>
    public Widget? WidgetAt(Vector2 pixel) => Hit(FromScreen(pixel));

    void IScreenLayer.Render(Canvas canvas)
    {
        LayOut();
        DrawInPlace(canvas);
    }

    protected override void OnCreated()
    {
        Context.Set(this);
        Context.Set<IScreenLayer>(this);
        Listen(Context.Scenes.LayoutDue, LayOut);
        Add(new PointerRouter(this));
    }

    private static float ScaleFor(Vector2 window)
    {
        var most = window / SmallestSize;
        float scale = Math.Min(Math.Max(window.Y / DesignHeight, ReadableScale), Math.Min(most.X, most.Y));
        return scale * ScaleSteps < 1 ? scale : MathF.Floor(scale * ScaleSteps + 0.001f) / ScaleSteps;
    }

    private void LayOut()
    {
        Scale = new Vector2(ScaleFor(Context.Screen.Size));
        Place(new Rect(Vector2.Zero, Context.Screen.Size / Scale));
    }
}
