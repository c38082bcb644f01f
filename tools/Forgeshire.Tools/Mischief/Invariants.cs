using Forgeshire.Game.UI.Common;
using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Tools.Mischief;

/// <summary>What must be true of a game whatever has been done to it.</summary>
internal static class Invariants
{
    /// <summary>Each reward holds the screen for a second, and a lucky player may have a queue of them.</summary>
    private const int MostBacks = 400;

    public static void Require(bool condition, string complaint)
    {
        if (!condition)
        {
            throw new InvalidOperationException(complaint);
        }
    }

    extension(HeadlessGame game)
    {
        /// <summary>What is earned and spent, which a restart must keep as it was saved.</summary>
        public CurrencySO[] Balances =>
            [game.Content.Money, game.Content.Science, game.Content.Coins, game.Content.Currencies.Bridges];

        /// <summary>Every currency, the goods that producers make and use up among them.</summary>
        public void CheckBalances()
        {
            var held = game.Content.Currencies.List.Currencies;
            if (held.FirstOrDefault(currency => !double.IsFinite(currency.Amount) || currency.Amount < 0) is { } unsound)
            {
                throw new InvalidOperationException($"The balance of {unsound.SaveName} is {unsound.Amount:R}.");
            }
        }

        public void CheckBackLeadsToIdle()
        {
            game.FrameTime = 0.25;
            for (int backs = 0, calm = 0; calm < 3; backs++)
            {
                Require(backs < MostBacks, $"Back doesn't lead out of {game.Node}; production runs: {game.Manager.IsWorking}.");
                game.Back();
                calm = game.Node == UIFlowConstants.IdleNode && game.Ads.Showing is null && game.Manager.IsWorking ? calm + 1 : 0;
            }

            Require(game.Map.BuildMode == BuildMode.NONE, $"Nothing is open, yet the map is in {game.Map.BuildMode} mode.");
            bool hasTicked = false;
            using var listening = game.Context.Shared<TickEvents>().PostTick.Subscribe(() => hasTicked = true);
            game.PlayUntil(() => hasTicked, atMostSeconds: 2);
        }

        /// <summary>Makes the frame's quads, which costs far less than painting them.</summary>
        public void CheckFrameDraws()
        {
            var list = game.Loop.Draw();
            game.Log.ThrowIfErrors();
            foreach (var vertex in list.Vertices)
            {
                Require(float.IsFinite(vertex.Position.X + vertex.Position.Y + vertex.Color.W), "A quad is not finite.");
            }

            foreach (var batch in list.Batches)
            {
                batch.Page.Patches.Clear();
            }
        }
    }
}
