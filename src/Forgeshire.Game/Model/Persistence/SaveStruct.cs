namespace Forgeshire.Game.Model.Persistence;

/// <summary>One record of a save: the value of one property of one asset, named like "money_Amount".</summary>
public readonly record struct SaveStruct(string Name, object? Data, SaveTag Tag);

/// <summary>Whether a record outlasts a prestige reset.</summary>
public enum SaveTag
{
    Permanent = 0,
    Prestige = 1,
}
