namespace Forgeshire.Game.UI.Common;

/// <summary>A building or an icon on a patch of sky and grass.</summary>
public sealed class PictureTile : Widget
{
    /// <summary>Above this line of its canvas, a building has at most a spire or smoke.</summary>
    private const float Headroom = 0.08f;

    public PictureTile(Sprite? sprite = null, float height = 67) =>
        (Sprite, Background, Width, Height) = (sprite, Skins.Meadow, MathF.Round(height * 72 / 67), height);

    public Sprite? Sprite { get; set; }

    /// <summary>Puts an icon on its corner, which tells rows with the same picture apart.</summary>
    public void AddBadge(string icon) => Add(new Image(icon, 32).Floating(Align.End, Align.End, new Edges(0, 0, -7, -3)));

    protected override void Draw(Canvas canvas)
    {
        if (Sprite is null)
        {
            return;
        }

        var inner = Box.Inflate(-1);
        bool isTall = Sprite.Size.Y > Sprite.Size.X;
        var room = isTall ? new Edges(0, inner.Height * Headroom, 0, 2).Around(inner) : inner.Inflate(-inner.Height * 0.1f);
        using var saved = canvas.Save();
        canvas.Clip(inner);
        canvas.Draw(Sprite, room.Fit(Sprite.Size));
    }
}
