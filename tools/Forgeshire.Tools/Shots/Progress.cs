namespace Forgeshire.Tools.Shots;

/// <summary>How far on a game is.</summary>
internal enum Progress
{
    New,

    /// <summary>Just past the tutorial: two islands and the first few kinds.</summary>
    Early,

    /// <summary>All but the last island and the last few kinds, with managers.</summary>
    Late,
}
