namespace Forgeshire.Game.World.Effects;

/// <summary>A rich text on the map, centred on its position.</summary>
public class WorldLabel : WorldObject
{
    private static readonly TextStyle Plain = new("heavy", 27, Color.Hex(0xFFF4DC)) { Align = TextAlign.Centre };
    private static readonly TextStyle Edged = Plain with { Size = 31, Outline = 3.5f, OutlineColor = Color.Hex(0x2B1A18) };

    public WorldLabel() => Reach = 4;

    public string Text { get; set; } = "";
    public float Alpha { get; set; } = 1;

    /// <summary>Sets the text on a dark pill that begins at its position, instead of giving it an edge.</summary>
    public bool HasPlate { get; init; }

    private TextBlock Block => field ??= new TextBlock(Context.Get<TextSheet>());

    protected TextBlock LaidOut()
    {
        Block.Layout(Text, HasPlate ? Plain : Edged);
        return Block;
    }

    protected override void Draw(Canvas canvas)
    {
        var block = LaidOut();
        canvas.Fade(Alpha);
        if (HasPlate)
        {
            var plate = Rect.Around(Vector2.Zero, new Vector2(block.Size.X + 32, 44));
            canvas.Translate(new Vector2(plate.Width / 2, 0));
            canvas.DrawNineSlice(Context.Sprites["markers/plate"], plate, new Vector2(22));
        }

        block.Draw(canvas, -block.Size / 2);
    }
}
