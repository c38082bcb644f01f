namespace Forgeshire.Game.Model.Bonuses;

/// <summary>Joins the bought doubler and the timed one into one income factor: 1, 2 or 4.</summary>
public sealed class GlobalBonusesSO(IAPSO doublerIAP, GlobalDoublerSO globalDoubler) : SingletonAsset<GlobalBonusesSO>
{
    public double GlobalDoublerBonus => (doublerIAP.Owned ? 2 : 1) * (globalDoubler.IsActive ? 2 : 1);
}
