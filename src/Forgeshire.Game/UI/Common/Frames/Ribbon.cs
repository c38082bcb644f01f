/*
 * Draws one static cloth picture, shared by all ribbons, over the widget's box, with the title as
 * a child label on top.
 */
namespace Forgeshire.Game.UI.Common;

/// <summary>The red ribbon with a popup's title.</summary>
public sealed class Ribbon : Widget
{
    private static readonly Vector2 Size = new(460, 76);

    private static readonly Sprite Cloth = Brush.Sprite(Size, brush =>
    {
        // Painted back to front: tails, then the dark folds, then the band that overlaps both.
        Fold("M80 26H2l16 24-16 24h78ZM380 26h78l-16 24 16 24h-78Z", Color.Hex(0xB83E38));
        Fold("M80 74L50 60h30ZM380 74l30-14h-30Z", Color.Hex(0x7E2A2E));
        Fold("M50 10Q230-6 410 10V62Q230 48 50 62Z", Color.Hex(0xFA9068), Color.Hex(0xCF4235));
        brush.Stroke("M58 16Q230 1 402 16", Color.Hex(0xFFC4A0, 0.7f), 2);

        void Fold(string path, Color top, Color? bottom = null)
        {
            brush.Fill(path, top, bottom);
            brush.Stroke(path, Theme.Ink, 2);
        }
    });

    public Ribbon()
    {
        (Height, MaxWidth) = (Size.Y, Size.X);
        // The band spans 50 to 410 of 460, so margins of 62 keep the text 12 inside it.
        Title = Add(new Label(Theme.Ribbon).Margined(new Edges(62, 6, 62, 22)).With(label => label.MinScale = 0.5f));
    }

    public Label Title { get; }

    protected override Vector2 MeasureContent(Vector2 room) => Size with { X = Math.Min(Size.X, room.X) };

    protected override void Draw(Canvas canvas) => canvas.Draw(Cloth, Box);
}
