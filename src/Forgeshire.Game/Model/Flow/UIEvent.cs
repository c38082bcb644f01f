namespace Forgeshire.Game.Model.Flow;

/// <summary>The name of every UI event that the game sends or listens for: flow.json opens and closes nodes on these.</summary>
public static class UIEvent
{
    // The bottom menu: a click on a tab toggles its node, which opens on its goto.
    public const string ClickBuildings = "click buildings";
    public const string ClickUpgrades = "click upgrades";
    public const string ClickUnlocks = "click unlocks";
    public const string ClickSell = "click sell";
    public const string ClickInfo = "click info";
    public const string GotoBuildings = "goto buildings";
    public const string GotoUpgrades = "goto upgrades";
    public const string GotoUnlocks = "goto unlocks";
    public const string GotoSell = "goto sell";
    public const string GotoInfo = "goto info";
    public const string Build = "Build";
    public const string HideBottom = "hide bottom";
    public const string TryHideBottom = "try hide bottom";
    public const string ModalWindow = "modal window";

    // Taps on the map
    public const string BuildingInfoPanel = "World_BuildingInfoPanel";
    public const string ObstacleInfoPanel = "World_ObstacleInfoPanel";
    public const string CloseWorldInfo = "Close_WorldInfo";
    public const string CloseObstacleInfo = "Close_Obstacle_Info";
    public const string HQTap = "HQ_Tap";
    public const string LockedAreaTap = "LockedArea_Tap";
    public const string AreaPanelHide = "AreaPanel_Hide";
    public const string InvestorShipTap = "InvestorShip_Tap";
    public const string PassiveIncomePremiumTap = "PassiveIncomePremium_Tap";
    public const string LighthouseTap = "Lighthouse_Tap";
    public const string DragonTap = "Dragon_Tap";

    // The top bar and the side buttons
    public const string CurrencyInfoTap = "CurrencyInfo_Tap";
    public const string DoublerOpen = "Doubler_Open";
    public const string BridgesOpen = "Bridges_Open";
    public const string QuestsOpen = "Quests_Open";
    public const string ShopOpen = "Shop_Open";
    public const string SpecialOfferPopup = "SpecialOfferPopupInvoke";
    public const string SpecialOfferPopupShop = "SpecialOfferPopupInvokeShop";

    // Settings and prompts
    public const string SettingsOpen = "Settings_Open";
    public const string LanguagesOpen = "Languages_Open";
    public const string ShowRankings = "Show_Rankings";
    public const string ConsentOpen = "Consent_Open";
    public const string CloudSaveOpen = "CloudSave_Open";

    // Sent by the game itself
    public const string OfflineEarningsPopup = "OfflineEarningPopupInvoke";
    public const string ShowRewardPanel = "Show_RewardPanel";
    public const string StorageNoticeShow = "StorageNotice_Show";
    public const string NoticeShow = "Notice_Show";
}
