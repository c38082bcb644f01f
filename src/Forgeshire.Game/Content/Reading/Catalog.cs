namespace Forgeshire.Game.Content.Reading;

/// <summary>The things of one sort that the data defines, in file order, for other data to refer to by name.</summary>
public sealed class Catalog<T>(DataReader data, string file) where T : class
{
    private readonly OrderedDictionary<string, T> _items = [];
    private readonly Dictionary<string, DataNode> _names = [];

    public IReadOnlyList<T> All => _items.Values;

    /// <summary>The thing that a node names.</summary>
    public T this[DataNode node] => Resolve(node.Text(), node);

    public TItem Add<TItem>(string name, TItem item) where TItem : T
    {
        _items.TryAdd(name, item);
        return item;
    }

    /// <summary>Adds a thing under the name that a node writes, so that a misspelling of a fixed name can point there.</summary>
    public TItem Add<TItem>(DataNode name, TItem item) where TItem : T
    {
        _names.TryAdd(name.Text(), name);
        return Add(name.Text(), item);
    }

    public T Resolve(string name, DataNode where)
    {
        where.Require(_items.ContainsKey(name), $"\"{name}\" is not defined: correct it, or add it to data/{file} first");
        return _items.GetValueOrDefault(name) ?? StandIn();
    }

    /// <summary>A thing that the code itself relies on.</summary>
    public T Fixed(string name)
    {
        if (!_items.ContainsKey(name) && Spelling.Meant(name, _names.Keys) is { } written)
        {
            // The code's name is the right one, so what the rest of the data calls by it is found.
            _names[written].Problem($"correct this name to \"{name}\": the game can't do without it");
            _items[name] = _items[written];
        }
        else if (!_items.ContainsKey(name))
        {
            data.Problems.Add(file, "", $"add an entry named \"{name}\": the game can't do without it");
        }

        return _items.GetValueOrDefault(name) ?? StandIn();
    }

    /// <summary>Something to carry on reading with, once a problem has been noted.</summary>
    private T StandIn() => All.FirstOrDefault() ?? throw new BadDataException(data.Problems.Lines);
}
