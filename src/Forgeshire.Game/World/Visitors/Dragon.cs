/*
 * Draws the dragon and its clouds by whether dragonIAP is owned, which is read anew for each
 * drawing, so a purchase shows without any call to this class. A tap is answered in both states.
 */
using Forgeshire.Game.World.Areas;
using Forgeshire.Game.World.Effects;

namespace Forgeshire.Game.World.Visitors;

/// <summary>A companion on a rock. Until the player owns it, it is a dim shape among clouds.</summary>
public sealed class Dragon(DragonData data, IAPSO dragonIAP) : Visitor(new Rect(data.Position, Vector2.Zero), 1.4f)
{
    private const float CloudWidth = 150;

    private static readonly Vector2 Waterline = new(0, 80);
    /// <summary>
    /// Place i takes SkyArt.Clouds[i], so there must be at least as many clouds as places.
    /// </summary>
    private static readonly Vector2[] CloudPlaces = [new(62, 18), new(-58, 44), new(20, 66)];

    public Color Tint => dragonIAP.Owned ? data.ColorActive : data.ColorInactive;

    public bool ShowsClouds => !dragonIAP.Owned;

    public override void Tap()
    {
        Greet();
        Context.UIEvents.Send(UIEvent.DragonTap);
    }

    protected override void OnCreated() => Position = data.Position;

    protected override void Draw(Canvas canvas)
    {
        // The clouds are drawn after this scope ends, so neither the tint nor the stretching
        // reaches them.
        using (canvas.Save())
        {
            // Its rock can't bob, so it breathes instead.
            canvas.Scale(new Vector2(1, 1 + 0.02f * (float)double.SinPi(Phase / 1.6)), Waterline);
            canvas.Tint(Tint);
            canvas.DrawMoving(data.Picture, -data.Picture.Size / 2, Phase, dragonIAP.Owned);
        }

        for (int i = 0; i < CloudPlaces.Length && ShowsClouds; i++)
        {
            var cloud = SkyArt.Clouds[i];
            // A cloud sways 10 either way in 12 seconds, 0.7 of a half-turn apart from the one
            // before.
            var drift = new Vector2(10 * (float)double.SinPi(Phase / 6 + 0.7 * i), 0);
            canvas.Draw(cloud, Rect.Around(CloudPlaces[i] + drift, cloud.Size * CloudWidth / cloud.Size.X));
        }
    }
}
