/*
 * Yields the flow controller, its constants, the root with its widgets, the tutorial and the scene
 * loader, in that order. The private methods each build one group of widgets for the root. Build
 * is an iterator, so its code runs piece by piece as the caller asks for the next object.
 * TutorialCourse searches the finished root by type, which ties the groups here to the tutorial's
 * needs.
 */
using Forgeshire.Game.Content;
using Forgeshire.Game.Scenes.Loading;
using Forgeshire.Game.Tutorial.Guide;
using Forgeshire.Game.UI.Ads;
using Forgeshire.Game.UI.Cloud;
using Forgeshire.Game.UI.Common;
using Forgeshire.Game.UI.Hud;
using Forgeshire.Game.UI.Lists;
using Forgeshire.Game.UI.Panels;
using Forgeshire.Game.UI.Popups;
using Forgeshire.Game.UI.Quests;
using Forgeshire.Game.UI.Settings;
using Forgeshire.Game.UI.Shop;

namespace Forgeshire.Game.Scenes;

/// <summary>Everything that is drawn over the map, back to front. Each node of flow.json shows the view of its name.</summary>
internal static class UIScene
{
    public static IEnumerable<SceneObject> Build(GameContent content, DevAids aids)
    {
        // UIFlowConstants must work on the very controller that the scene holds, so one instance
        // is both yielded and passed on.
        var flow = new FlowController(content.Flow);
        yield return flow;
        yield return new UIFlowConstants(flow);
        // The initialiser adds entries in written order, which is the drawing order. Moving a line
        // changes what covers what: the house ad card lies over the panels, and the development
        // aids lie over the card.
        var root = new UIRoot
        {
            LeftButtons(content),
            RightButtons(content),
            new TutorialPanelSmallUI(),
            MapPanels(content),
            Menu(content),
            Top(content),
            AreaPopups(content),
            QuestsAndShop(content),
            Settings(content),
            TutorialPanels(),
            Interruptions(content),
            new HouseAdCard(),
            aids.OverTheInterface(),
        };
        yield return root;
        // The root has to be complete by now, or the lookup of a widget would throw.
        yield return TutorialCourse.Build(root, content);
        // After a normal start the map is not loaded yet, so this object adds the Game scene and
        // then destroys itself.
        yield return new SceneLoaderManager();
    }

    /// <summary>
    /// Coins are taken out of the currency row because they have a button of their own. Except is a
    /// set operation, so it would also drop a currency listed twice.
    /// </summary>
    private static TopBar Top(GameContent content) => new(
        new TopCurrenciesUI(content.Currencies.List.Currencies.Except([content.Coins]), content.Money, content.Science),
        new CoinsButton(content.Coins));

    private static SideBar LeftButtons(GameContent content) => new(Align.Start)
    {
        new QuestsButtonUI(content.Quests),
        new BridgesButtonUI(content.Economy.FreeBridge),
        new DoublerGlobalButtonUI(content.Doubler),
        new BoatButtonUI(),
    };

    private static SideBar RightButtons(GameContent content) => new(Align.End)
    {
        new SettingsButton(),
        new ShopButtonUI(content.WaterIsland),
        new SpecialOfferButton(content.Shop.SpecialOffers, content.WaterIsland),
        new CloudSaveButton(content.CloudSave),
        new RateUsUI(content.WaterIsland),
    };

    /// <summary>
    /// The tutorial finds the building, upgrade and unlock lists inside this menu, so taking one
    /// out breaks the building of the scene.
    /// </summary>
    private static BottomButtons Menu(GameContent content) => new(content.MenuBuildings.BuildingsSo)
    {
        new BuildingListUI(content.MenuBuildings),
        new BuildPanel(),
        new DeletePanel(),
        new UpgradeListUI(content.MenuBuildings),
        new UnlockListUI(content.MenuBuildings, content.Economy.Research),
        new InfoPage(content.MenuBuildings),
    };

    private static Widget[] MapPanels(GameContent content) =>
    [
        new BuildingInfoWorldUI(),
        new ObstacleInfoWorldUI(content.MenuBuildings, content.Coins),
    ];

    /// <summary>
    /// The spread copies the islands' areas into a collection of their own while the panel is being
    /// built.
    /// </summary>
    private static Widget[] AreaPopups(GameContent content) =>
    [
        new AreaUnlockUI(),
        new HQEpicUpgradesPanel(),
        new DoublerGlobalUI(content.Doubler, content.Shop.Doubler),
        new InvestorInfoUI(content.Economy.Ship, content.Economy.Investor),
        new CurrencyInfoUI(content.MenuBuildings, [.. content.Map.Islands.Select(island => island.Area)]),
        new BridgesUI(content.Economy.FreeBridge, content.Economy.PremiumBridges),
    ];

    /// <summary>
    /// QuestsUI also serves the tutorial, which points at the panel and at its button.
    /// </summary>
    private static Widget[] QuestsAndShop(GameContent content) =>
    [
        new QuestsUI(content.Quests),
        new PassiveIncomePremiumUI(),
        new DragonOffer(content.Shop.Dragon),
        new ShopUI(content.Shop, content.Currencies),
        new SpecialOfferUI(),
    ];

    /// <summary>
    /// This PrivacyPolicyUI is a second instance, apart from the one that Preload may show before
    /// consent.
    /// </summary>
    private static Widget[] Settings(GameContent content) =>
    [
        new SettingsPanelUI(content.Settings),
        new LanguageListUI(content.Languages),
        new RankingsUI(content.Money),
        new PrivacyPolicyUI(content.Services.PrivacyAddress),
        new CloudSavePanel(content.CloudSave, content.Money, content.Coins, content.Currencies.Bridges),
    ];

    /// <summary>
    /// Both hands are looked up by type in TutorialCourse, so one of each must stay in the tree.
    /// </summary>
    private static Widget[] TutorialPanels() =>
    [
        new WorldHand(),
        new UIHand(),
        new TutorialPanelUI(),
    ];

    /// <summary>
    /// These come after the tutorial's hands and panel, so a reward or a notice is drawn over them.
    /// </summary>
    private static Widget[] Interruptions(GameContent content) =>
    [
        new OfflineEarningListUI(content.Economy.OfflineEarnings, content.Shop.Octopus),
        new RewardUI(),
        new StorageNoticeUI(),
        new NoticeUI(),
    ];
}
