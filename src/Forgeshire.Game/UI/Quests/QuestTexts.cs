namespace Forgeshire.Game.UI.Quests;

/// <summary>How the quest views word a quest.</summary>
public static class QuestTexts
{
    private const int LongestOnCard = 40;

    /// <summary>How far it has come, counted no further than its goal: a quest that is done reads "3 / 3", not "4 / 3".</summary>
    public static string Progress(QuestBase quest) =>
        $"{NumbersTools.FormatShort(Math.Min(quest.CurrentValue, quest.TargetValue), false)}"
        + $" / {NumbersTools.FormatShort(quest.TargetValue, false)}";

    /// <summary>A description that is too long for the card loses its last word.</summary>
    public static string Shortened(string description) =>
        description.Length <= LongestOnCard
            ? description
            : description[..(description.LastIndexOf(' ') is > 0 and var space ? space : LongestOnCard)] + "...";
}
