using System.Text.Json;
using Forgeshire.Engine.Storage;

namespace Forgeshire.Game.Content.Reading;

/// <summary>Opens the JSON files of data/ and keeps track of their problems and of the terms they name.</summary>
public sealed class DataReader(IDataFiles files)
{
    private static readonly JsonDocumentOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private readonly OrderedDictionary<string, DataNode> _roots = [];

    public IDataFiles Files => files;
    public DataProblems Problems { get; } = new();
    public SpriteLibrary Sprites { get; } = new(files);

    /// <summary>Every term that the data names, and where.</summary>
    public List<(Term Term, DataNode Node)> Terms { get; } = [];

    /// <summary>The entries read so far that have a save name, in the order of reading.</summary>
    public IEnumerable<DataNode> Entries => _roots.Values.SelectMany(root => root.ObjectsWith("saveName"));

    /// <summary>A file that has been read, for a rule to point into.</summary>
    public DataNode this[string file] => _roots[file];

    /// <summary>Reads a file, and then reports each of its fields that <paramref name="read"/> did not look at.</summary>
    public T Read<T>(string file, Func<DataNode, T> read)
    {
        var root = Open(file);
        lock (_roots)
        {
            _roots[file] = root;
        }

        var result = read(root);
        root.ReportUnknownFields();
        return result;
    }

    /// <summary>The parser lets broken characters through, and throws only when their text is asked for.</summary>
    private static void CheckTexts(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.String:
                _ = element.GetString();
                break;
            case JsonValueKind.Array:
                foreach (var item in element.EnumerateArray())
                {
                    CheckTexts(item);
                }

                break;
            case JsonValueKind.Object:
                foreach (var entry in element.EnumerateObject())
                {
                    _ = entry.Name;
                    CheckTexts(entry.Value);
                }

                break;
        }
    }

    private DataNode Open(string file)
    {
        try
        {
            using var stream = files.Open(file);
            using var document = JsonDocument.Parse(stream, Options);
            CheckTexts(document.RootElement);
            return new DataNode(this, file, "", document.RootElement.Clone(), isQuiet: false);
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Problems.Add(file, "", error.Message);
            return new DataNode(this, file, "", default, isQuiet: true);
        }
    }
}
