namespace Forgeshire.Engine.Localisation;

/// <summary>One translation of the game: its English name, its tag ("de"), how it writes numbers, and its texts by key.</summary>
public sealed record Language(string Name, string Code, IFormatProvider Numbers, IReadOnlyDictionary<string, string> Texts);
