/*
 * Lists the pictures that ShotsCommand takes, each with a name, the flow node it must end on, the
 * progress to skip to and an action for the last steps. Shot.Take starts a separate game for each;
 * Stage skips ahead, runs the action, dismisses rewards unless the node is Reward, then plays on
 * briefly and settles. An action therefore starts from where SkipTo left the game. Names become
 * file names and node names are checked against the game's flow, so a name must be unique and a
 * node spelled as the flow spells it.
 */
using Forgeshire.Game.Services.Ads;
using Forgeshire.Game.UI.Cloud;
using Forgeshire.Game.UI.Hud;
using Forgeshire.Game.UI.Lists;
using Forgeshire.Game.UI.Popups;
using Forgeshire.Game.UI.Quests;
using Forgeshire.Game.UI.Settings;
using Forgeshire.Game.UI.Shop;
using Forgeshire.Game.World.Interaction;
using Forgeshire.Game.World.Visitors;
using static Forgeshire.Tools.Shots.Progress;

namespace Forgeshire.Tools.Shots;

/// <summary>Every view of the game, and the variants of each that look different enough to go wrong by themselves.</summary>
internal static class ShotList
{
    /// <summary>
    /// Built once, but the actions run later, once for each language and size, and several at a
    /// time. They must work only on the game passed in and share no state. In the generated entries
    /// the name is joined and lowercased, so node Buildings with Early gives buildings-early.
    /// </summary>
    public static IReadOnlyList<Shot> All { get; } =
    [
        new("start", "Idle", New, game => game.Play(2)),
        new("map", "Idle", Early, game => game.Play(2)),
        new("currency-row", "Idle", Late, game => game.Play(2)),
        new("currency-grid", "Idle", Late, game => game.Click<TopCurrenciesButton>()),

        .. TutorialShots.All,

        // The bottom menu
        .. from node in (string[])["Buildings", "Upgrades", "Unlocks", "Info"]
           from progress in (Progress[])[Early, Late]
           select new Shot($"{node}-{progress}".ToLowerInvariant(), node, progress, game => game.Click($"{node} tab")),
        new("sell", "Sell", Early, game => game.Click("Sell tab")),
        new("build", "Build", Early, game =>
        {
            // The tab opens the list in which the next step looks for its row, so this click comes
            // first.
            game.Click("Buildings tab");
            // Finds the row by the building it stands for, not by its label, so the step holds in
            // each language. Producers[0] is among the kinds that SkipTo unlocks for Early.
            game.Click(game.Find<BuildingsBuildUI>(row => row.BuildingSo == game.Producers[0]).AnimatedButton);
        }),

        // On the map
        new("producer", "BuildingInfo", Late, game => game.Inspect(game.Producers[0].Buildings[0])),
        new("problem-no-road", "BuildingInfo", Late, game => game.InspectProblem(game.Put(game.Producers[0], byRoad: false))),
        new("problem-no-neighbour", "BuildingInfo", Late, game =>
            game.InspectProblem(game.Put(game.Producers.First(kind => kind.NeedNeighbours.Count > 0), byRoad: true))),
        new("problem-shortage", "BuildingInfo", Late, game => game.InspectProblem(game.PutStarvedProducer())),
        new("problem-loose-road", "BuildingInfo", Early, game =>
            game.InspectProblem(game.Put(game.First<RoadBuildingSO>(), byRoad: false))),
        new("obstacle", "ObstacleInfo", Early, game => game.Inspect(game.First<ObstacleBuildingSO>().Buildings[0])),
        new("landmark", "ObstacleInfo", Late, game => game.Inspect(game.Kind("shipwreck").Buildings[0])),
        new("hq", "HQ", Early, game => game.Inspect(game.Content.Map.Islands[0].Area.AreaHQ.Buildings[0])),
        new("island-early", "AreaUnlock", Early, game => game.ClickNextIsland()),
        new("island-late", "AreaUnlock", Late, game => game.ClickNextIsland()),
        new("investor", "Investor", Early, game => game.MeetInvestor()),
        new("treasure", "PremiumPickup", Early, game => game.OpenTreasure()),
        new("zoomed-in", "Idle", Late, game => game.FillIslands(TouchCameraController.MinSize)),
        new("zoomed-out", "Idle", Late, game => game.FillIslands(TouchCameraController.MaxSize)),
        new("dragon", "Dragon", Late, game => game.ClickMap(game.Context.Scenes.FindAll<Dragon>().Single().Position)),

        // The top bar and the side buttons
        new("currency-early", "CurrencyInfo", Early, game => game.Click(game.UI.Visible<CurrencyUI>().ElementAt(2))),
        new("currency-late", "CurrencyInfo", Late, game => game.Click<CurrencyUI>()),
        new("doubler", "Doubler", Early, game => game.Click<DoublerGlobalButtonUI>()),
        new("bridges", "Bridges", Early, game => game.Click<BridgesButtonUI>()),
        new("quest", "Quests", Early, game => game.Click<QuestsButtonUI>()),
        new("shop-early", "Shop", Early, game => game.Click<ShopButtonUI>()),
        new("shop-late", "Shop", Late, game => game.Click<ShopButtonUI>()),
        new("offer", "SpecialOffer", Early, game => game.Click<SpecialOfferButton>()),

        // Settings and prompts
        new("settings", "Settings", Early, game => game.Click<SettingsButton>()),
        new("languages", "Languages", Early, game => game.ClickInSettings("Language_LanguageName")),
        new("consent", "Consent", Early, game => game.ClickInSettings("Consent_Title")),
        new("rankings", "Rankings", Late, game => game.OpenRankings()),
        new("rankings-out-of-reach", "Rankings", Early, game => game.OpenRankings(failing: CloudRequest.LoadScores)),
        new("rankings-joined", "Notice", Early, game => game.ClickInSettings("Rankings_SignIn")),
        new("link-not-opened", "Notice", Early, game =>
        {
            // Must be set before the click, since the click is what tries to open the link. The
            // picture expects the Notice node that follows from the failure.
            game.Links.HasNoHandler = true;
            game.ClickInSettings("Consent_PrivacyPolicy");
        }),
        new("side-buttons", "Idle", Late, game =>
        {
            // Each of the three lines calls up a different side button, so that one picture shows
            // them together.
            game.OfferCloudCopy();
            game.Context.Shared<BoatEvents>().BoatArrived.Raise();
            // Single throws unless exactly one such button is in the scene, and Take reports that
            // as a picture that can't be reached. Take also sets the remote value rateUs to true
            // for the game.
            game.Context.Scenes.FindAll<RateUsUI>().Single().ShowRateButton();
        }),
        new("cloud-save", "CloudSave", Late, game =>
        {
            // The copy has to be on offer before the button for it can be clicked.
            game.OfferCloudCopy();
            game.Click<CloudSaveButton>();
        }),

        // Opened by the game itself
        new("offline-early", "OfflineEarnings", Early, game => game.Leave(TimeSpan.FromHours(3.4))),
        new("offline-late", "OfflineEarnings", Late, game => game.Leave(TimeSpan.FromHours(3.4))),
        new("reward", "Reward", Early, game => game.Content.Doubler.AdditionalReward.Reward()),
        new("new-good", "Reward", Early, game => game.Producers[^1].PerformanceProfit.Grant()),
        new("reward-epic", "Reward", Early, game =>
        {
            // The offer's goods come first; its epic upgrades are third.
            game.Click<SpecialOfferButton>();
            // Looks the button up by its text in the game's current language, so the same step
            // works for whichever language the picture is taken in.
            game.Click(game.Context.Texts[new Term("Offer_Buy")]);
            var rewards = game.Context.Get<RewardUI>();
            // Two rounds close the first and second rewards and leave the third open. Stage
            // doesn't dismiss it, because this entry's node is Reward. If the offer's order
            // changes, this count must change with it.
            for (int i = 0; i < 2; i++)
            {
                // A reward can't be closed at once, so the game plays on until it allows it.
                game.PlayUntil(() => rewards.CanClose);
                game.Click(rewards.CloseButton);
                // Settles before CanClose is read again, so that the next round asks about the
                // next reward and not the one just closed.
                game.Settle();
            }
        }),
        new("disk-full", "StorageNotice", Early, game =>
        {
            // The disk must be full before the game is left, so that leaving runs into it.
            game.Store.IsDiskFull = true;
            // No time passes here, unlike the 3.4 hours of the offline pictures, as the view
            // wanted is the storage notice and not the earnings.
            game.Leave(TimeSpan.Zero);
        }),
        new("save-restored", "StorageNotice", Early, game => game.Tell(StorageNotice.RestoredFromCopy)),
        new("save-lost", "StorageNotice", Early, game => game.Tell(StorageNotice.StartedAfresh)),
        new("save-copy-set-aside", "StorageNotice", Early, game => game.Tell(StorageNotice.CopySetAside)),
        new("buildings-left-out", "StorageNotice", Early, game => game.LeaveOut(12)),
        .. from advertiser in Enum.GetValues<Advertiser>()
           select new Shot($"ad-{advertiser}".ToLowerInvariant(), "Idle", Early, game => game.StartAdOf(advertiser)),
        new("ad-watched", "Idle", Early, game =>
        {
            // StartAdOf returns 1.5 seconds into the ad, which the ad pictures above show as it
            // is. This one needs the later state, so it plays on until the ad counts as watched.
            game.StartAdOf(Advertiser.Ferry);
            game.PlayUntil(() => game.Ads.IsWatched);
        }),
    ];
}
