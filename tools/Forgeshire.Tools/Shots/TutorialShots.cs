/*
 * Builds the tutorial's list of shots, each tied to a moment that a simulated player must reach.
 * The helpers pass through At, which turns a message's place in the order into the shot's name and
 * a Reach action. When Reach is run, it plays a Newcomer on until the count of read messages, the
 * open node and the entry's own condition all fit.
 */
namespace Forgeshire.Tools.Shots;

/// <summary>Every message, hand and hint of the tutorial, as a newcomer meets them.</summary>
internal static class TutorialShots
{
    /// <summary>
    /// The order carries meaning: a message's index gives both the number in the shot's name and
    /// how many messages must have been read before it.
    /// </summary>
    private static readonly string[] Messages =
    [
        "hello", "turbine", "producing", "five", "renew", "upgrades", "school-price", "school-unlock", "school-build",
        "manager", "manager-hired", "quest", "done",
    ];

    public static IEnumerable<Shot> All =>
    [
        .. Messages.Select(message => At(message, "", null, player => player.Message is not null, isUnread: true)),
        Hand("turbine", "Idle"),
        Hand("turbine", "Buildings"),
        Hand("turbine", "Build"),
        Hand("renew", null),
        Hand("upgrades", null),
        Hand("upgrades", "Upgrades"),
        Hand("school-unlock", "Unlocks"),
        Hand("school-build", null),
        Hand("manager", "Unlocks"),
        Hand("quest", null),
        Hand("quest", "Quests"),
        Hint("five"),
        Hint("school-price"),
        Hint("school-build"),
        At("school-build", "-science", null,
            player => player.Passed.Contains("UnlockSchoolTutorialStep") && player.Hint is not null),
    ];

    private static Shot Hand(string message, string? node) =>
        At(message, $"-hand{(node is null ? "" : "-")}{node?.ToLowerInvariant()}", node, player => player.Hand is not null);

    private static Shot Hint(string message) => At(message, "-hint", null, player => player.Hint is not null);

    private static Shot At(string message, string suffix, string? node, Func<Newcomer, bool> sees, bool isUnread = false)
    {
        int index = Array.IndexOf(Messages, message);
        return new Shot($"tutorial-{index + 1:00}-{message}{suffix}", node, Progress.New, Reach) { Tutorial = true };

        void Reach(HeadlessGame game)
        {
            var player = new Newcomer(game);
            // For "turbine", at index 1, the unread message is shot with one message read, and its
            // hands with two. A null node accepts whichever node is open.
            player.FollowUntil(() =>
                player.Read.Count == index + (isUnread ? 0 : 1) && (node ?? game.Node) == game.Node && sees(player));
            game.Play(1);
        }
    }
}
