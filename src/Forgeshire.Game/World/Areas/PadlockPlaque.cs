/*
 * Draws a sign centred on the object's position: the board first, then the padlock over its top
 * edge, then the name. The board is painted once and shared, while the name is looked up at each
 * draw and so follows the current language.
 */
using Forgeshire.Game.World.Terrain;

namespace Forgeshire.Game.World.Areas;

/// <summary>The name of a locked island, on a walnut board under a padlock.</summary>
public sealed class PadlockPlaque(Term name) : WorldObject
{
    private static readonly TextStyle Lettering = new("heavy", 40, Color.Hex(0xFFF4DC));
    /// <summary>
    /// Spans -110 to -22 vertically. The board's top is at -31, so the two overlap by 9.
    /// </summary>
    private static readonly Rect Padlock = Rect.Around(new Vector2(0, -66), new Vector2(88));

    private static readonly Sprite Board = MapArt.Sprite(176, 84, brush =>
    {
        var board = Rect.Around(default, new Vector2(164, 62));
        brush.Box(board.Inflate(2).Offset(new Vector2(0, 5)), 18, Color.Hex(0x0B2238, 0.2f));
        brush.EdgedBox(board, 16, Color.Hex(0x1E1210), 2, Color.Hex(0xA06A3C));
        brush.Box(board.Inflate(-1) with { Height = board.Height - 4 }, 15, Color.Hex(0xDBA764));
        brush.EdgedBox(board.Inflate(-4.5f), 12, Color.Hex(0x2A1A18), 1, Color.Hex(0x432C26));
    });

    private TextBlock Label => field ??= new TextBlock(Context.Get<TextSheet>());

    protected override void Draw(Canvas canvas)
    {
        canvas.Draw(Board, Rect.Around(default, Board.Size));
        canvas.Draw(Context.Sprites["icons/lock"], Padlock);
        // Layout comes before Draw because the centring below uses the label's Size.
        Label.Layout(Context.Texts[name], Lettering, new TextBox(new Vector2(284, 72), MinScale: 0.6f));
        Label.Draw(canvas, new Vector2(0, 12) - Label.Size / 2);
    }
}
