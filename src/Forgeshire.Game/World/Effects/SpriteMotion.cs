/*
 * Draws a sprite's body and then its pieces over it, each turned, shifted or faded by its kind of
 * motion. DrawMoving places the canvas and picks a time for each piece; Move turns that time into
 * a transform through Cycle, a sawtooth, and Wave, a sine.
 */
namespace Forgeshire.Game.World.Effects;

/// <summary>Draws a sprite with its pieces in motion.</summary>
public static class SpriteMotion
{
    /// <summary>While not working, machinery stands still and smoke, streams and lights are gone.</summary>
    public static void DrawMoving(this Canvas canvas, SvgSprite sprite, Vector2 topLeft, double time, bool isWorking = true)
    {
        canvas.Draw(sprite.Body, topLeft);
        for (int i = 0; i < sprite.Pieces.Count; i++)
        {
            var piece = sprite.Pieces[i];
            if (isWorking || piece.Motion is not (PieceMotion.Smoke or PieceMotion.Stream or PieceMotion.Glow))
            {
                using var saved = canvas.Save();
                canvas.Translate(topLeft);
                // Each piece runs 0.7 seconds ahead of the one before, so like neighbours don't
                // move in step. At time 0 Cycle and Wave both give 0, so the pieces still drawn at
                // rest are neither turned nor shifted.
                Move(canvas, piece, isWorking ? time + 0.7 * i : 0);
                canvas.Draw(piece.Sprite, Vector2.Zero);
            }
        }
    }

    private static void Move(Canvas canvas, SpritePiece piece, double time)
    {
        switch (piece.Motion)
        {
            case PieceMotion.Rotor:
                canvas.Rotate(360 * Cycle(time, 3), piece.Pivot);
                break;
            case PieceMotion.Blade:
                canvas.Rotate(360 * Cycle(time, 1), piece.Pivot);
                break;
            case PieceMotion.Rocker:
                canvas.Rotate(10 * Wave(time, 2), piece.Pivot);
                break;
            case PieceMotion.Piston:
                canvas.Translate(new Vector2(0, 2.5f * Wave(time, 1)));
                break;
            case PieceMotion.Smoke:
                canvas.Translate(new Vector2(3, -16) * Cycle(time, 2) + new Vector2(0, 4));
                // Opacity is 0 at both ends of the cycle and 1 halfway, which hides the jump from
                // the top back to the start.
                canvas.Fade(MathF.Sqrt(float.SinPi(Cycle(time, 2))));
                break;
            case PieceMotion.Stream:
                canvas.Translate(new Vector2(0, Wave(time, 0.4)));
                canvas.Fade(0.9f + 0.1f * Wave(time, 0.25));
                break;
            case PieceMotion.Glow:
                canvas.Fade(0.88f + 0.12f * Wave(time, 1.6));
                break;
            case PieceMotion.Wake:
                canvas.Fade(0.75f + 0.25f * Wave(time, 2.4));
                break;
        }
    }

    /// <summary>
    /// The fraction of the current period gone by: 7 seconds at a period of 3 give 0.33, which
    /// turns a rotor by 120 degrees.
    /// </summary>
    private static float Cycle(double time, double period) => (float)(time / period - Math.Floor(time / period));

    private static float Wave(double time, double period) => float.SinPi(2 * Cycle(time, period));
}
