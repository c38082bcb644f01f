using SkiaSharp;

namespace Forgeshire.Engine.Graphics;

/// <summary>What objects draw on, with y down. Wrap changes of transform, tint or clip in <c>using (canvas.Save())</c>.</summary>
public sealed class Canvas(DrawList list, Atlas atlas)
{
    private static readonly Sprite Solid = new PaintedSprite(Vector2.One, static canvas => canvas.Clear(SKColors.White));

    private State _state;
    private bool _snaps;

    /// <summary>Baked pixels to a unit. Sizes decide what is baked, so animate with <see cref="Scale"/> instead.</summary>
    public float BakeScale { get; private set; } = 1;

    /// <summary>Where what it draws is baked.</summary>
    public Atlas Atlas => atlas;

    /// <summary>Whether a unit is just <see cref="BakeScale"/> pixels now, so pictures can sit on the pixel grid.</summary>
    internal bool IsPixelExact => _snaps && IsUpright && _state.Transform.M11 == BakeScale && _state.Transform.M22 == BakeScale;

    private bool IsUpright => _state.Transform is { M12: 0, M21: 0, M11: > 0, M22: > 0 };

    /// <summary>Starts a pass over the screen at <paramref name="scale"/> pixels to a unit.</summary>
    public void Begin(Vector2 screenSize, float scale, float bakeScale, bool snapToPixels)
    {
        _state = new State(Matrix3x2.CreateScale(scale), Color.White, new Rect(Vector2.Zero, screenSize));
        (BakeScale, _snaps) = (bakeScale, snapToPixels);
    }

    public Saved Save() => new(this);

    public void Translate(Vector2 offset) => Transform(Matrix3x2.CreateTranslation(offset));

    public void Scale(Vector2 factor, Vector2 pivot = default) => Transform(Matrix3x2.CreateScale(factor, pivot));

    /// <summary>Turns clockwise.</summary>
    public void Rotate(float degrees, Vector2 pivot = default) =>
        Transform(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), pivot));

    public void Tint(Color color) => _state.Tint *= color;

    public void Fade(float alpha) => Tint(Color.White.WithAlpha(alpha));

    /// <summary>Cuts upright pictures off at a rectangle. Turned and mirrored ones are drawn whole or not at all.</summary>
    public void Clip(Rect rect) => _state.Clip = _state.Clip.Intersect(ToScreen(rect));

    public bool IsVisible(Rect rect) => !_state.Clip.Intersect(ToScreen(rect)).IsEmpty;

    public void Draw(Sprite sprite, Vector2 topLeft, Color? tint = null) => Draw(sprite, new Rect(topLeft, sprite.Size), tint);

    public void Draw(Sprite sprite, Rect rect, Color? tint = null)
    {
        if (IsPixelExact)
        {
            rect = new Rect(rect.Min, Vector2.Round(rect.Size * BakeScale) / BakeScale);
        }

        Emit(rect, atlas.RegionOf(sprite, rect.Size * BakeScale), tint);
    }

    /// <summary>Stretches a sprite baked at its own size: for gradients, shadows and sizes that keep changing.</summary>
    public void DrawStretched(Sprite sprite, Rect rect, Color? tint = null) =>
        Emit(rect, atlas.RegionOf(sprite, sprite.Size * BakeScale), tint);

    /// <summary>Stretches the middle of a sprite and keeps a border of it, so wide and so high, as it is.</summary>
    public void DrawNineSlice(Sprite sprite, Rect rect, Vector2 border, Color? tint = null)
    {
        var region = atlas.RegionOf(sprite, sprite.Size * BakeScale);
        var (edge, uvEdge) = (Vector2.Min(border, rect.Size / 2), region.Uv.Size * border / sprite.Size);
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + edge, rect.Max - edge, rect.Max];
        ReadOnlySpan<Vector2> uvs = [region.Uv.Min, region.Uv.Min + uvEdge, region.Uv.Max - uvEdge, region.Uv.Max];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                Emit(Slice(cuts, x, y), region with { Uv = Slice(uvs, x, y) }, tint);
            }
        }

        static Rect Slice(ReadOnlySpan<Vector2> at, int x, int y) =>
            new(at[x].X, at[y].Y, at[x + 1].X - at[x].X, at[y + 1].Y - at[y].Y);
    }

    public void Fill(Rect rect, Color color)
    {
        var solid = atlas.RegionOf(Solid, Vector2.One);
        Emit(rect, solid with { Uv = new Rect(solid.Uv.Centre, Vector2.Zero) }, color);
    }

    internal Vector2 ToScreen(Vector2 point) => Vector2.Transform(point, _state.Transform);

    private Rect ToScreen(Rect rect) => Rect.Between(ToScreen(rect.Min), ToScreen(rect.Max));

    private void Transform(Matrix3x2 local) => _state.Transform = local * _state.Transform;

    private void Emit(Rect rect, AtlasRegion region, Color? tint)
    {
        var color = (tint is { } own ? own * _state.Tint : _state.Tint).Premultiplied;
        // A sprite that found no room anywhere is left out, rather than drawn from pixels that belong to none.
        var (page, uv) = region;
        if (page is null)
        {
            list.LeftOut++;
        }

        if (color.W <= 0 || rect.IsEmpty || page is null)
        {
            return;
        }

        if (!IsUpright)
        {
            if (!_state.Clip.Intersect(Rect.Around(ToScreen(rect.Centre), new Vector2(ToScreen(rect).Size.Length()))).IsEmpty)
            {
                Vector2 topRight = new(rect.Max.X, rect.Y), bottomLeft = new(rect.X, rect.Max.Y);
                Add(page, ToScreen(rect.Min), ToScreen(topRight), ToScreen(rect.Max), ToScreen(bottomLeft), uv, color);
            }

            return;
        }

        var whole = IsPixelExact ? Rect.Between(Snap(ToScreen(rect.Min)), Snap(ToScreen(rect.Max))) : ToScreen(rect);
        var seen = whole.Intersect(_state.Clip);
        if (!seen.IsEmpty)
        {
            var uvPerPixel = uv.Size / whole.Size;
            uv = new Rect(uv.Min + (seen.Min - whole.Min) * uvPerPixel, seen.Size * uvPerPixel);
            Add(page, seen.Min, new Vector2(seen.Max.X, seen.Y), seen.Max, new Vector2(seen.X, seen.Max.Y), uv, color);
        }
    }

    // Halves all go the same way, whatever rounding errors they carry, so that neighbours keep a common edge.
    private static Vector2 Snap(Vector2 pixel) => new(MathF.Floor(pixel.X + 0.51f), MathF.Floor(pixel.Y + 0.51f));

    private void Add(AtlasPage page, Vector2 a, Vector2 b, Vector2 c, Vector2 d, Rect uv, Vector4 color) =>
        list.Add(page,
        [
            new(a, color, uv.Min),
            new(b, color, new(uv.Max.X, uv.Y)),
            new(c, color, uv.Max),
            new(d, color, new(uv.X, uv.Max.Y)),
        ]);

    private record struct State(Matrix3x2 Transform, Color Tint, Rect Clip);

    /// <summary>Puts the canvas's transform, tint and clip back when disposed.</summary>
    public readonly ref struct Saved(Canvas canvas)
    {
        private readonly State _state = canvas._state;

        public void Dispose() => canvas._state = _state;
    }
}
