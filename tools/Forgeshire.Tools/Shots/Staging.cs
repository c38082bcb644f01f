/*
 * Holds the steps that the actions in ShotList share, as extensions of the game they act on. They
 * run after SkipTo, so they count on its unlocked kinds and islands, and leave the final wait to
 * Shot.Stage. Where something they look for is missing, many throw, and Shot.Take turns an
 * InvalidOperationException or a timeout into a fault of that picture.
 */
using Forgeshire.Game.Services.Ads;
using Forgeshire.Game.UI.Panels;
using Forgeshire.Game.UI.Settings;
using Forgeshire.Game.World.Areas;
using Forgeshire.Game.World.Buildings;
using Forgeshire.Game.World.Visitors;

namespace Forgeshire.Tools.Shots;

/// <summary>The ways to those views that take more than a click.</summary>
internal static class Staging
{
    private static readonly string[] Rivals =
        ["Marigold", "Captain Barnacle", "tomasz", "Old Wren", "Bartholomew Fizzlewick the Third", "Juniper", "Odile", "Pip"];

    extension(HeadlessGame game)
    {
        // The same list, in the same order, that SkipTo takes its kinds from, so the first ones
        // are unlocked in Early and the last ones still locked even in Late.
        public ProducerBuildingSO[] Producers => game.Content.MenuBuildings.Producers;

        public T First<T>() where T : BuildingSO => game.Content.MapBuildings.BuildingsSo.OfType<T>().First();

        public void Inspect(Building building) => game.ClickMap(building.WorldPosition);

        /// <summary>Throws unless the building's panel names a problem.</summary>
        public void InspectProblem(Building building)
        {
            game.Inspect(building);
            game.Settle();
            // The result isn't needed: the search itself is the check. It comes after settling, so
            // that the panel has had time to fill.
            game.Find<BuildingInfoErrorUI>(line => line.Texts().Count > 0);
        }

        /// <summary>A producer at work whose goods nobody makes.</summary>
        public Building PutStarvedProducer()
        {
            // A kind that needs neighbours would show that problem instead, and one without upkeep
            // can't run short.
            var kind = game.Producers.Last(kind => kind is { IsUnlocked: true, NeedNeighbours: [], Upkeep: not [] });
            var building = game.Put(kind, byRoad: true);
            // SkipTo stocked the goods of the unlocked kinds, so the stock is emptied first. The
            // two seconds of play after it let the building come up against the shortage.
            kind.Upkeep[^1].Currency.Reset();
            game.Play(2);
            game.DismissRewards();
            return building;
        }

        public void ClickNextIsland() =>
            game.Inspect(game.Content.Map.Islands.First(island => !island.Area.IsUnlocked).Area.AreaHQ.Buildings[0]);

        /// <summary>Opens every island, puts producers of every kind on all their free land, and looks at the busiest place.</summary>
        public void FillIslands(float zoom)
        {
            game.UnlockIslands();
            // Their clouds part over some frames, and only then is their land drawn, not the sea beneath.
            game.Play(5);
            var kinds = game.Producers;
            // The list is made before anything is built, because the query reads the same tilemap
            // that the loop below fills.
            var plots = game.Content.Map.Ground
                .Where(tile => !tile.Value.TileSo.IsWater && !game.Map.BuildingsTilemap.HasTile(tile.Key))
                .Select(tile => tile.Key).ToList();
            // Deals the plots out in turn: with 20 kinds, the first gets plots 0, 20, 40 and so
            // on. Each kind is loaded in one call, and the map is rebuilt once after them all.
            foreach (var share in plots.Index().GroupBy(plot => kinds[plot.Index % kinds.Length], plot => plot.Item))
            {
                share.Key.IsUnlocked = share.Key.HasAutoWork = true;
                game.Map.LoadBuildings(share.Key, share);
            }

            game.Map.RebuildMap();
            // The busiest plot is the one with the most plots closer than 8 to it. Each is
            // compared with all others, so the time grows with the square of the land.
            game.Context.Camera.Position = plots.MaxBy(plot => plots.Count(other => Vector2.Distance(plot.Centre, other.Centre) < 8)).Centre;
            game.Context.Camera.Size = zoom;
        }

        public void MeetInvestor()
        {
            var ship = game.Context.Scenes.FindAll<Ship>().Single();
            // The ship comes in its own time, so the game plays on for up to 600 seconds. Rewards
            // that opened meanwhile are dismissed before the click on the map.
            game.PlayUntil(() => ship.IsWaiting, atMostSeconds: 600);
            game.DismissRewards();
            game.ClickMap(ship.Position);
        }

        public void OpenTreasure()
        {
            var (pickups, home) = (game.Content.Economy.Pickups, game.Content.Map.Islands[0]);
            var chest = new PassiveIncomePremiumObject { Position = home.Outline.Min.Offset(2, 2).Centre };
            // The chest gets its reward and consolation before it is spawned, and the game takes
            // one step with it before the click.
            chest.Init(pickups.GetRewardPremium(home.Area.AreaHQ.HQCurrency), pickups.GetConsolation());
            game.Context.Scenes.Spawn(chest);
            game.Step();
            game.ClickMap(chest.Position);
        }

        public void ClickInSettings(string term)
        {
            game.Click<SettingsButton>();
            // Finds the entry by its translated text, so callers pass a term and not a label.
            game.Click(game.Context.Texts[new Term(term)]);
        }

        public void OpenRankings(CloudRequest? failing = null)
        {
            long own = NumbersTools.ToOoM(game.Content.Money.LifeTimeEarnings);
            foreach (var (index, rival) in Rivals.Index())
            {
                // The factors run from 27/20 down to 13/20, so with an own score of 20 the rivals
                // get 27, 25, 23, 21, 19, 17, 15 and 13: four above the player and four below.
                // Multiplying comes before dividing, as whole numbers would turn 27/20 into 1.
                game.Setup.Cloud.Scores[rival] = own * (27 - 2 * index) / 20;
            }

            game.Setup.Cloud.Failing = failing;
            // Starts the services only once the scores and the failure, if any, are in place.
            game.GameServices.Init();
            game.ClickInSettings("Rankings_Title");
        }

        public void OfferCloudCopy()
        {
            var save = game.Context.Get<KezSaveManager>();
            // Brings the save's parts up to date before they are copied, so that the copy offered
            // is of this very game.
            save.PrepareToSave();
            game.Content.CloudSave.LoadCloudSaveData([.. save.SaveStructs]);
        }

        public void Tell(StorageNotice notice) => game.Context.Shared<StorageNotices>().Post(notice);

        public void LeaveOut(int buildings) => game.Context.Shared<StorageNotices>().LeaveOut(buildings);

        /// <summary>The businesses take turns, so those before it are skipped.</summary>
        public void StartAdOf(Advertiser advertiser)
        {
            // Each round closes the ad on show, waits for the next and starts it. It ends when the
            // wanted business is showing, or when no ad is, so a business third in turn takes
            // three rounds.
            do
            {
                game.Ads.Close();
                game.Step();
                game.WaitForAd();
                // The callback does nothing, because the picture is of the ad and not of what
                // watching it earns.
                game.Context.Get<AdsManager>().ShowRewarded(_ => { }, "shots");
                game.Play(1.5);
            }
            while (game.Ads.Showing is { } showing && showing != advertiser);
        }
    }
}
