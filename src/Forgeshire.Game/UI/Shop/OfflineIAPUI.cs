namespace Forgeshire.Game.UI.Shop;

/// <summary>The offer of the octopus, in the shop and beside what was earned while away.</summary>
public sealed class OfflineIAPUI(IAPSO offlineIAP, Action? buy = null) : GoodRow(offlineIAP, buy);
