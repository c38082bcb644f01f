using System.Text.Json;
using Forgeshire.Engine.Storage;

namespace Forgeshire.Game.Content;

/// <summary>Opens the JSON files of data/ and keeps track of their problems and of the terms they name.</summary>
public sealed class DataReader(IDataFiles files)
{
    private static readonly JsonDocumentOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    public IDataFiles Files => files;
    public DataProblems Problems { get; } = new();
    public SpriteLibrary Sprites { get; } = new(files);

    /// <summary>Every term that the data names, and where.</summary>
    public List<(Term Term, DataNode Node)> Terms { get; } = [];

    /// <summary>Reads a file, and then reports each of its fields that <paramref name="read"/> did not look at.</summary>
    public T Read<T>(string file, Func<DataNode, T> read)
    {
        var root = Open(file);
        var result = read(root);
        root.ReportUnknownFields();
        return result;
    }

    private DataNode Open(string file)
    {
        try
        {
            using var stream = files.Open(file);
            using var document = JsonDocument.Parse(stream, Options);
            return new DataNode(this, file, "", document.RootElement.Clone(), isQuiet: false);
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            Problems.Add(file, "", error.Message);
            return new DataNode(this, file, "", default, isQuiet: true);
        }
    }
}
