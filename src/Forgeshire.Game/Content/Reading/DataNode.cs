using System.Text.Json;

namespace Forgeshire.Game.Content.Reading;

/// <summary>
/// A place in a JSON file. Reading a wrong or missing value records a problem and gives a harmless stand-in,
/// so that one pass finds everything; a reader with a fallback makes its field optional.
/// </summary>
public sealed partial class DataNode(DataReader reader, string file, string path, JsonElement value, bool isQuiet)
{
    private static readonly SvgSprite NoSprite = new("missing", () => new("svg"));

    private readonly Dictionary<string, DataNode> _fields = [];
    private List<DataNode>? _items;
    private bool _isQuiet = isQuiet;

    public bool Exists => value.ValueKind != JsonValueKind.Undefined;

    /// <summary>Nothing is wrong here or below, so what was read from it holds no stand-ins.</summary>
    public bool IsSound => !_isQuiet && Children.All(child => child.IsSound);

    private IEnumerable<DataNode> Children => _fields.Values.Concat(_items ?? []);

    /// <summary>The items of a list; none when it is absent.</summary>
    public IReadOnlyList<DataNode> Items => _items ??= Exists && Is(JsonValueKind.Array, "a list in [ ]")
        ? [.. value.EnumerateArray().Select((item, index) => new DataNode(reader, file, $"{path}[{index}]", item, false))]
        : [];

    /// <summary>The fields of an object whose keys are data, in file order; none when it is absent.</summary>
    public IEnumerable<(string Key, DataNode Value)> Fields => Exists && Is(JsonValueKind.Object, "an object in { }")
        ? Names().ConvertAll(name => (name, this[name]))
        : [];

    public DataNode this[string name]
    {
        get
        {
            if (!_fields.TryGetValue(name, out var node))
            {
                bool isObject = Exists && Is(JsonValueKind.Object, "an object in { }");
                var child = isObject && value.TryGetProperty(name, out var found) ? found : default;
                if (isObject && child.ValueKind == JsonValueKind.Undefined && Misspelt(name) is { } written)
                {
                    // Read on from the misspelt field, so that what it holds is not reported as missing or unused as well.
                    this[written].Problem($"correct this name to \"{name}\"");
                    child = value.GetProperty(written);
                }

                string childPath = path == "" ? name : $"{path}.{name}";
                _fields[name] = node = new DataNode(reader, file, childPath, child, _isQuiet && !isObject);
            }

            return node;
        }
    }

    /// <summary>Records a problem here. Only the first is kept: the others follow from it.</summary>
    public void Problem(string fix)
    {
        if (!_isQuiet)
        {
            reader.Problems.Add(file, path, fix);
        }

        _isQuiet = true;
    }

    public void Require(bool condition, string fix)
    {
        if (!condition)
        {
            Problem(fix);
        }
    }

    public List<T> List<T>(Func<DataNode, T> read) => [.. Items.Select(read)];

    /// <summary>Reads the value only if it is there.</summary>
    public T? Optional<T>(Func<DataNode, T> read) => Exists ? read(this) : default;

    /// <summary>The objects here and below of which a field has been read.</summary>
    internal IEnumerable<DataNode> ObjectsWith(string name) => _fields.TryGetValue(name, out var node) && node.Exists
        ? Children.SelectMany(child => child.ObjectsWith(name)).Prepend(this)
        : Children.SelectMany(child => child.ObjectsWith(name));

    internal void ReportUnknownFields()
    {
        if (value.ValueKind == JsonValueKind.Object && !_isQuiet)
        {
            string known = string.Join(", ", _fields.Keys);
            foreach (string unknown in Names().Where(name => !_fields.ContainsKey(name)))
            {
                this[unknown].Problem($"remove this unknown field, or use one of: {known}");
            }
        }

        foreach (var child in Children)
        {
            child.ReportUnknownFields();
        }
    }

    /// <summary>A field, not read as itself, whose name is the given one mistyped. Short names are too alike to tell.</summary>
    private string? Misspelt(string name) =>
        name.Length < 4 ? null : Spelling.Meant(name, Names().Where(written => !_fields.ContainsKey(written)));

    /// <remarks>The parser could refuse repeated fields itself, but would not say where they are.</remarks>
    private List<string> Names()
    {
        List<string> names = [];
        HashSet<string> seen = [];
        foreach (var entry in value.EnumerateObject())
        {
            string name = entry.Name;
            if (seen.Add(name))
            {
                names.Add(name);
            }
            else
            {
                this[name].Problem("name this once only: remove the other");
            }
        }

        return names;
    }

    private bool Is(JsonValueKind kind, string wanted)
    {
        if (value.ValueKind != kind)
        {
            Problem(Exists ? $"write {wanted}" : $"add this field, with {wanted}");
        }

        return value.ValueKind == kind;
    }
}
