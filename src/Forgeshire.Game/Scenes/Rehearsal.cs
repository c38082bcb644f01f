/*
 * Runs the save code and the map's drawing code once on made-up data and drops the results, so
 * that later real use finds them warm.
 */
using Forgeshire.Game.Model.Persistence;
using Forgeshire.Game.Model.Time;
using Forgeshire.Game.World.Terrain;
using SkiaSharp;

namespace Forgeshire.Game.Scenes;

/// <summary>Trial runs of loading work that is slow only the first time. They touch no game and can run anywhere.</summary>
public static class Rehearsal
{
    public static void ReadASave()
    {
        // The list holds one default element rather than none, so that its element type goes
        // through the save code as well.
        object[] values = [1, 1.0, true, new List<Vector3IntSerialized> { default }, new KEZTimer.TimerSave(null, 0)];
        List<SaveStruct> records = [];
        foreach (object value in values)
        {
            records.Add(new SaveStruct("trial", value, SaveTag.Permanent));
        }

        // Writes the records to bytes and reads those straight back, which exercises both
        // directions in one call.
        KezSaveManager.LoadFromBytes(KezSaveManager.SaveToBytes(records));
    }

    public static void PaintTheMap()
    {
        const Quarters Corner = Quarters.SouthEast;
        // Disposal runs in reverse order of declaration, so the canvas goes before the bitmap it
        // draws on.
        using var paper = new SKBitmap(32, 32, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(paper);
        CoastArt.Foam((Corner, 0)).Paint(canvas);
        CoastArt.Surf((Corner, 0)).Paint(canvas);
        GrassArt.Tile((Corner, true, 0)).Paint(canvas);
        RoadArt.Piece((Neighbours.Sides, 0)).Paint(canvas);
        DetailArt.Flagstones(0).Paint(canvas);
    }
}
