using Forgeshire.Engine.Graphics;

namespace Forgeshire.Engine.Widgets;

/// <summary>
/// A sprite that keeps its shape: in a square of a given size, or else at its own size or as wide as there is room.
/// </summary>
public sealed class Image : Widget
{
    private readonly string? _spriteName;

    public Image(float? size = null) => Width = Height = size;

    public Image(Sprite? sprite, float? size = null) : this(size) => Sprite = sprite;

    /// <summary>From a name such as "icons/money".</summary>
    public Image(string spriteName, float? size = null) : this(size) => _spriteName = spriteName;

    public Sprite? Sprite { get; set => Change(ref field, value); }

    public Color Tint { get; set; } = Color.White;

    protected override void OnCreated() => Sprite ??= _spriteName is null ? null : Context.Sprites[_spriteName];

    protected override Vector2 MeasureContent(Vector2 room) =>
        Sprite is null ? default : Sprite.Size * Math.Min(room.X / Sprite.Size.X, 1);

    protected override void Draw(Canvas canvas)
    {
        if (Sprite is not null && Padding.Inside(Box) is { IsEmpty: false } inner)
        {
            canvas.Draw(Sprite, inner.Fit(Sprite.Size), Tint);
        }
    }
}
