using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Game.World.Areas;

/// <summary>A chest on the water: an ad pays its reward, and passing it up a small consolation.</summary>
public sealed class PassiveIncomePremiumObject : PassiveIncomeObject
{
    protected override string Picture => "visitors/chest";

    public override void Tap()
    {
        Context.Get<ActivePassiveIncomePremiumSO>().ActivePassiveIncomePremiumObject = this;
        Context.UIEvents.Send(UIEvent.PassiveIncomePremiumTap);
    }

    public void DestroyAndGiveConsolation()
    {
        if (Consolation is not null)
        {
            Pay(Consolation);
            Consolation = null;
        }

        DestroyObject();
    }
}
