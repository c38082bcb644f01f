namespace Forgeshire.Game.Model.Economy;

/// <summary>What one reward popup shows, worded in the language of the moment, and what happens once it closes.</summary>
public sealed record RewardInfo(Term Title, Func<string> Description, Sprite Icon, Action? Action = null);
