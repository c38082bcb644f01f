/*
 * Sets up the fog, the screen and the camera of a game so that the whole map fits into one
 * picture, and saves it. The game stays changed, with islands unlocked and its interface replaced,
 * so this belongs at the end of its use.
 */
using Forgeshire.Game.World.Areas;

namespace Forgeshire.Tools.Mapping;

/// <summary>Photographs the whole map of a throwaway game, without the interface.</summary>
internal static class MapPicture
{
    private const float PixelsPerCell = 48;
    private const float LongestSide = 8192;

    public enum Fog
    {
        None,
        NewGame,
        Whole,
    }

    public static void Save(HeadlessGame game, Fog fog, string path)
    {
        var context = game.Context;
        var fogOfWar = context.Get<FogOfWar>();
        // A new game's fog is left as it is. Otherwise the old fog is cleared before any is laid,
        // and the shadow is made last.
        if (fog != Fog.NewGame)
        {
            game.UnlockIslands();
            fogOfWar.FogOfWarTilemap.ClearTilemap();
            if (fog == Fog.Whole)
            {
                fogOfWar.GenerateFogOfWar();
            }

            fogOfWar.GenerateShadow();
            game.Play(3);
        }

        var view = game.Content.Map.Extent.Inflate(1);
        // A view of 100 by 60 cells gets 48 pixels a cell, so 4800 by 2880. One 400 cells wide is
        // held to 8192 pixels, or 20.48 a cell.
        context.Screen.Size = view.Size * Math.Min(PixelsPerCell, LongestSide / Math.Max(view.Width, view.Height));
        (context.Camera.Position, context.Camera.Size) = (view.Centre, view.Height / 2);
        context.Set<IScreenLayer>(new NoInterface());
        game.Photographer.SavePng(path);
        // Comes after saving, so the picture is there to look at even when this throws.
        game.Log.ThrowIfErrors();
    }

    private sealed class NoInterface : IScreenLayer
    {
        public float PixelsPerUnit => 1;

        public void Render(Engine.Graphics.Canvas canvas) { }
    }
}
