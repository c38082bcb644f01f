using System.Reflection;

namespace Forgeshire.Game.Model.Persistence;

/// <summary>One object's properties marked <see cref="SaveAttribute"/>, and their way to and from records.</summary>
internal sealed class SavedProperties(object owner, string saveName)
{
    // Far beyond what play can reach, and far enough below int.MaxValue that counting on can't overflow.
    private const int MaxCount = 1_000_000_000;
    private const int MaxLevel = 10_000;

    private readonly Saved[] _walk =
    [
        .. from property in Walk(owner.GetType())
           let mark = property.GetCustomAttribute<SaveAttribute>(inherit: false)
           where mark is not null
           select new Saved($"{saveName}_{property.Name}", property, mark.SaveTag),
    ];

    public IEnumerable<string> Names => _walk.Select(saved => saved.Name);

    public void Reset()
    {
        foreach (var saved in _walk)
        {
            // Reflection turns null into the default of a value type.
            saved.Property.SetValue(owner, null);
        }
    }

    public void AppendTo(List<SaveStruct> records) =>
        records.AddRange(_walk.Select(saved => new SaveStruct(saved.Name, saved.Property.GetValue(owner), saved.Tag)));

    public void Apply(IReadOnlyList<SaveStruct> records)
    {
        foreach (var (saved, value) in Matches(records))
        {
            saved.Property.SetValue(owner, value);
        }
    }

    /// <summary>The names of the records that <see cref="Apply"/> must not be given.</summary>
    public IEnumerable<string> Unfit(IReadOnlyList<SaveStruct> records) =>
        from match in Matches(records)
        let property = match.Saved.Property
        where match.Value is { } value ? !Fits(property, value) : property.PropertyType.IsValueType
        select match.Saved.Name;

    /// <summary>A kind's own properties as declared, then its base's. Setters rely on it: levels come before buildings.</summary>
    private static IEnumerable<PropertyInfo> Walk(Type? kind) => kind is null
        ? []
        : kind.GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .OrderBy(property => property.MetadataToken)
            .Concat(Walk(kind.BaseType));

    private static bool Fits(PropertyInfo property, object value) => property.PropertyType.IsInstanceOfType(value) && value switch
    {
        int count => count >= 0 && count <= (property.Name.EndsWith("Level", StringComparison.Ordinal) ? MaxLevel : MaxCount),
        double amount => double.IsFinite(amount),
        List<Vector3IntSerialized> cells => cells.TrueForAll(cell => cell.Z == 0),
        KEZTimer.TimerSave timer => timer.IsSound,
        _ => true,
    };

    /// <summary>Each property with the first record of its name.</summary>
    private IEnumerable<Match> Matches(IReadOnlyList<SaveStruct> records)
    {
        foreach (var saved in _walk)
        {
            foreach (var record in records)
            {
                if (record.Name == saved.Name)
                {
                    yield return new Match(saved, record.Data);
                    break;
                }
            }
        }
    }

    private sealed record Saved(string Name, PropertyInfo Property, SaveTag Tag);

    private sealed record Match(Saved Saved, object? Value);
}
