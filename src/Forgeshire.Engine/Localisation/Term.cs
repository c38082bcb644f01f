namespace Forgeshire.Engine.Localisation;

/// <summary>The key of a translated text. Code keeps terms in static readonly fields, where the data check finds them.</summary>
public readonly record struct Term(string Key)
{
    public override string ToString() => Key;
}
