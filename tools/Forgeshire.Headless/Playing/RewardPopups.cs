using Forgeshire.Game.UI.Popups;

namespace Forgeshire.Headless;

/// <summary>Gets the reward popups out of the way as a player does.</summary>
public static class RewardPopups
{
    extension(HeadlessLoop game)
    {
        /// <summary>
        /// Waits out and clicks away every queued reward popup, and tells what each said, as "title: description".
        /// Each takes a second of play; with none queued, no time passes.
        /// </summary>
        public List<string> DismissRewards()
        {
            List<string> read = [];
            while (game.Context.Find<RewardUI>() is { IsBusy: true } rewards)
            {
                game.PlayUntil(() => rewards.CanClose || !rewards.IsBusy, atMostSeconds: 5);
                if (rewards.CanClose)
                {
                    var texts = rewards.Texts();
                    read.Add($"{texts[^1]}: {texts[0]}");
                    game.Click(rewards.CloseButton);
                    game.Settle();
                }
            }

            return read;
        }
    }
}
