using Forgeshire.Engine.Scenes;

namespace Forgeshire.Engine.Graphics;

/// <summary>Makes a frame's draw list: the world objects in view, back to front, and then the screen layer.</summary>
internal sealed class Renderer
{
    private const int MostRedraws = 3;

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
        var layer = context.Find<IScreenLayer>();
        float worldBakeScale = BakeScaleFor(context.Camera.PixelsPerUnit / WorldObject.PixelsPerUnit);
        float screenBakeScale = layer?.PixelsPerUnit ?? 1;

        // Drawn once, unless some view needs more room than its atlas has left: then again with every page packed afresh,
        // and at lower detail if even that is not enough.
        for (int attempt = 0; ; attempt++)
        {
            _world.Atlas.BeginFrame(worldBakeScale);
            _screen.Atlas.BeginFrame(screenBakeScale);
            _list.Clear(context.Camera.Background);
            DrawWorld(context, worldBakeScale);
            DrawScreenLayer(context, layer);
            if (attempt == MostRedraws || !(_world.Atlas.HasOverflowed || _screen.Atlas.HasOverflowed))
            {
                break;
            }

            Repack(_world.Atlas, attempt, worldBakeScale);
            Repack(_screen.Atlas, attempt, screenBakeScale);
        }

        _world.Atlas.Bake(context);
        _screen.Atlas.Bake(context);
        _list.Detail = Math.Min(_world.Atlas.Detail, _screen.Atlas.Detail);
        return _list;
    }

    /// <summary>Steps of half an octave keep zooming cheap. A sprite is never enlarged by more than a twentieth, so it stays
    /// sharp, and never shrunk by more than filtering can bear.</summary>
    internal static float BakeScaleFor(float scale) =>
        MathF.Pow(2, Math.Clamp(MathF.Ceiling(MathF.Log2(scale / 1.05f) * 2), -6, 4) / 2);

    private static void Repack(Atlas atlas, int attempt, float bakeScale)
    {
        if (atlas.HasOverflowed)
        {
            atlas.Repack(lowerDetail: attempt > 0, bakeScale);
        }
    }

    private void DrawWorld(Context context, float bakeScale)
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

        float scale = camera.PixelsPerUnit / WorldObject.PixelsPerUnit;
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

    private void DrawScreenLayer(Context context, IScreenLayer? layer)
    {
        if (layer is null)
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
