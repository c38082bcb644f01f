/*
 * A floating reward that bobs on the water until it is tapped. Init sets what it pays, enabling it
 * makes it tappable and lets it surface, and Tap pays and destroys it. Subclasses can replace Tap
 * and the picture, and share Pay.
 */
using Forgeshire.Engine.Physics;
using Forgeshire.Game.Services.Audio;
using Forgeshire.Game.Services.Haptics;
using Forgeshire.Game.World.Effects;
using Forgeshire.Game.World.Interaction;
using Forgeshire.Game.World.Terrain;

namespace Forgeshire.Game.World.Areas;

/// <summary>A crate on the water that pays when it is tapped.</summary>
public class PassiveIncomeObject : WorldObject, ITappable
{
    private const float Size = 96;
    private const float Bob = 4;
    private const double BobSeconds = 2.4;

    private float _surfaced;

    public PassiveIncomeObject() => Layer = WorldLayers.Objects;

    /// <summary>None once it has been paid.</summary>
    public Cost? Reward { get; set; }

    TapReach ITappable.TapReach => TapReach.Building;

    /// <summary>
    /// Not paid by this class; PassiveIncomePremiumObject pays it when the reward is passed up.
    /// </summary>
    protected Cost? Consolation { get; set; }

    protected virtual string Picture => "visitors/crate";

    public void Init(Cost reward, Cost consolation) => (Reward, Consolation) = (reward, consolation);

    public virtual void Tap()
    {
        Pay(Reward);
        Reward = null;
        DestroyObject();
    }

    protected override void OnEnabled()
    {
        // The tap box is placed once, from the Position at this moment, so Position must be set
        // before the object is enabled.
        Context.Physics.Set(this, new Box(Rect.Around(Position, new Vector2(0.9f))));
        Animate(0.4, Ease.OutBack, t => _surfaced = t);
    }

    protected override void OnDisabled() => Context.Physics.Remove(this);

    protected override void Draw(Canvas canvas)
    {
        var cell = Cell.At(Position);
        canvas.Translate(new Vector2(0, Bob * cell.Swing(Context.Time.Now, BobSeconds)));
        canvas.Rotate(3 * cell.Swing(Context.Time.Now, 1.5 * BobSeconds));
        // Grows from a point 32 below the centre, near the picture's bottom edge at 48, so it
        // seems to rise out of the water.
        canvas.Scale(new Vector2(_surfaced), new Vector2(0, Size / 3));
        canvas.Draw(Context.Sprites[Picture], Rect.Around(Vector2.Zero, new Vector2(Size)));
    }

    protected void Pay(Cost? gain)
    {
        // Without a gain no text or money is given, but the haptics and the sound still follow.
        if (gain is { } paid)
        {
            Context.FloatText($"+{paid}", Position);
            paid.Grant();
        }

        Context.Haptics?.Collect();
        Context.Sfx?.OpenCash.Play();
    }
}
