namespace Forgeshire.Game.Services.Cloud;

/// <summary>One player's row of the leaderboard. The name comes from outside: show it as plain text only.</summary>
public sealed record Ranking(string Name, long Score, bool IsLocalPlayer)
{
    /// <summary>The score of the largest amount there is.</summary>
    public const long HighestScore = 30825;

    /// <summary>The lifetime earnings that the score stands for, to within a fortieth.</summary>
    public double Earnings => Score > 0 ? Math.Pow(10, Score / 100.0) : 0;
}
