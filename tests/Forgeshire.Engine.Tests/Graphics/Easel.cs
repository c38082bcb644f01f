using Forgeshire.Engine.Graphics;

namespace Forgeshire.Engine.Tests.Graphics;

/// <summary>A screen layer that draws whatever a test asks for.</summary>
internal sealed class Easel : IScreenLayer
{
    private readonly HeadlessLoop _game = new();
    private Action<Canvas>? _draw;

    public float PixelsPerUnit => 1;

    /// <summary>The screen layer's, once something has been drawn.</summary>
    public Atlas Atlas { get; private set; } = null!;

    public DrawList Draw(Action<Canvas> draw)
    {
        _draw = draw;
        _game.Context.Set<IScreenLayer>(this);
        var list = _game.Loop.Draw();
        _game.Log.ThrowIfErrors();
        return list;
    }

    public void Render(Canvas canvas)
    {
        Atlas = canvas.Atlas;
        _draw?.Invoke(canvas);
    }
}
