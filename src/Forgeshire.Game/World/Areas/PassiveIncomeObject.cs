using Forgeshire.Game.Model.Economy;
using Forgeshire.Game.Services.Audio;
using Forgeshire.Game.Services.Haptics;
using Forgeshire.Game.World.Effects;
using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Game.World.Areas;

/// <summary>A crate on the water that pays when it is tapped.</summary>
public class PassiveIncomeObject : WorldObject, ITappable
{
    /// <summary>None once it has been paid.</summary>
    public Cost? Reward { get; set; }

    TapReach ITappable.TapReach => TapReach.Building;

    protected Cost? Consolation { get; set; }

    public void Init(Cost reward, Cost consolation) => (Reward, Consolation) = (reward, consolation);

    public virtual void Tap()
    {
        Pay(Reward);
        Reward = null;
        Destroy();
    }

    protected void Pay(Cost? gain)
    {
        if (gain is { } paid)
        {
            Context.FloatText($"+{paid}", Position);
            paid.Grant();
        }

        Context.Haptics?.Collect();
        Context.Sfx?.OpenCash.Play();
    }
}
