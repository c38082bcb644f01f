using Forgeshire.Engine.Scenes;

namespace Forgeshire.Engine.Graphics;

/// <summary>Makes a frame's draw list: the world objects in view, back to front, and then the screen layer.</summary>
internal sealed class Renderer
{
    private readonly DrawList _list = new();
    private readonly List<WorldObject> _objects = [];
    private readonly List<(int Layer, float Depth, int Index)> _visible = [];
    private readonly Canvas _world;
    private readonly Canvas _screen;
    private int _disabled;

    public Renderer()
    {
        // A zoom asks for every sprite at a new size. The map sharpens over some frames rather than stand still for one.
        _world = new Canvas(_list, new Atlas { BakesPerFrame = 8 });
        _screen = new Canvas(_list, new Atlas());
    }

    public void Update(WorldObject changed)
    {
        if (changed.IsEnabled && !changed.IsInRenderer)
        {
            changed.IsInRenderer = true;
            _objects.Add(changed);
        }
        else if (!changed.IsEnabled && ++_disabled > _objects.Count / 2)
        {
            _objects.RemoveAll(static listed => !(listed.IsInRenderer = listed.IsEnabled));
            _disabled = 0;
        }
    }

    public DrawList Render(Context context)
    {
        // A full atlas first forgets what is no longer shown, and grows if that isn't enough.
        for (int attempt = 0; attempt < 3; attempt++)
        {
            ClearIfFull(_world.Atlas, grow: attempt == 2);
            ClearIfFull(_screen.Atlas, grow: attempt == 2);
            _list.Clear(context.Camera.Background);
            DrawWorld(context);
            DrawScreenLayer(context);
            if (!_world.Atlas.IsFull && !_screen.Atlas.IsFull)
            {
                break;
            }
        }

        _world.Atlas.Bake(context);
        _screen.Atlas.Bake(context);
        return _list;
    }

    private static void ClearIfFull(Atlas atlas, bool grow)
    {
        if (atlas.IsFull)
        {
            atlas.Clear(grow);
        }
    }

    private void DrawWorld(Context context)
    {
        var camera = context.Camera;
        var view = camera.WorldBounds;
        _visible.Clear();
        for (int i = 0; i < _objects.Count; i++)
        {
            var candidate = _objects[i];
            if (candidate.IsEnabled
                && (float.IsInfinity(candidate.Reach) || view.Inflate(candidate.Reach).Contains(candidate.Position)))
            {
                _visible.Add((candidate.Layer, -candidate.Position.Y, i));
            }
        }

        _visible.Sort();

        // Baking at powers of two keeps zooming cheap, and never shrinks a picture by more than filtering can bear.
        float scale = camera.PixelsPerUnit / WorldObject.PixelsPerUnit;
        float bakeScale = MathF.Pow(2, Math.Clamp(MathF.Ceiling(MathF.Log2(scale / 1.1f)), -3, 1));
        foreach (var (_, _, index) in _visible)
        {
            _world.Begin(context.Screen.Size, scale, bakeScale, snapToPixels: false);
            _world.Translate(camera.WorldToScreen(_objects[index].Position) / scale);
            try
            {
                _objects[index].Draw(_world);
            }
            catch (Exception error)
            {
                context.Report(error, _objects[index]);
            }
        }
    }

    private void DrawScreenLayer(Context context)
    {
        if (context.Find<IScreenLayer>() is not { } layer)
        {
            return;
        }

        try
        {
            _screen.Begin(context.Screen.Size, layer.PixelsPerUnit, layer.PixelsPerUnit, snapToPixels: true);
            layer.Render(_screen);
        }
        catch (Exception error)
        {
            context.Report(error, layer);
        }
    }
}
