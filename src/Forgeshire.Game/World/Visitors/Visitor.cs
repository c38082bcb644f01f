using Forgeshire.Engine.Physics;
using Forgeshire.Game.Services.Audio;
using Forgeshire.Game.Services.Haptics;
using Forgeshire.Game.World.Effects;
using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Game.World.Visitors;

/// <summary>Someone on the water, who rides the swell and can be tapped while in sight.</summary>
public abstract class Visitor : WorldObject, ITappable
{
    /// <summary>Over so many cells a vessel comes out of the haze, or goes back into it.</summary>
    protected const float HazeDepth = 2;

    private const float Bob = 4;
    private const double BobSeconds = 2.4;

    private readonly Rect _range;
    private readonly float _size;

    /// <param name="range">Everywhere that it may go.</param>
    /// <param name="size">The side of the square that answers taps, in cells.</param>
    protected Visitor(Rect range, float size) => (_range, _size, Layer) = (range, size, WorldLayers.Objects);

    public float Opacity { get; protected set; } = 1;

    public virtual TapReach TapReach => TapReach.Cell;

    /// <summary>The game's time, shifted so that visitors don't move in step.</summary>
    protected double Phase => Context.Time.Now + _range.X;

    public abstract void Tap();

    protected override void OnEnabled() => Context.Physics.Set(
        this, new MovingBox(_range.Inflate(_size), () => Opacity > 0 ? Rect.Around(Position, new Vector2(_size)) : null));

    protected override void OnDisabled() => Context.Physics.Remove(this);

    protected void Greet()
    {
        Context.Haptics?.SimpleTouch();
        Context.Sfx?.Building.Play();
    }

    protected void DrawAfloat(Canvas canvas, SvgSprite picture)
    {
        canvas.Fade(Opacity);
        canvas.Translate(new Vector2(0, Bob * (float)double.SinPi(2 * Phase / BobSeconds)));
        canvas.Rotate(1.5f * (float)double.SinPi(Phase / BobSeconds), new Vector2(0, picture.Size.Y / 3));
        canvas.DrawMoving(picture, -picture.Size / 2, Phase);
    }
}
