namespace Forgeshire.Game.Tests.UI;

internal static class AdButtons
{
    /// <summary>Waits until the open panel has an ad to offer, and clicks its button.</summary>
    public static void StartAd(this HeadlessGame game)
    {
        game.PlayUntil(() => game.Texts().Contains("Watch ad"));
        game.Click("Watch ad");
    }
}
