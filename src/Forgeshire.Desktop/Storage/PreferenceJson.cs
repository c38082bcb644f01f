using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Forgeshire.Desktop.Storage;

/// <summary>The store's format: one flat JSON object from key to text or number.</summary>
internal static class PreferenceJson
{
    private const int LargestFile = 64 << 20;

    // The strict encoder is meant for web pages, and would escape every "+" in a Base64 text.
    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static ReadOnlyMemory<byte> Write(Dictionary<string, object> values)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(bytes, Readable))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is double number)
                {
                    json.WriteNumber(key, number);
                }
                else
                {
                    json.WriteString(key, (string)value);
                }
            }

            json.WriteEndObject();
        }

        return bytes.WrittenMemory;
    }

    /// <summary>Null when the file holds anything else, or is not there.</summary>
    /// <exception cref="IOException">Something other than a file stands at the path.</exception>
    public static Dictionary<string, object>? Read(string path)
    {
        if (PlainFile.Read(path, LargestFile) is not { } bytes)
        {
            return null;
        }

        try
        {
            // It is the dictionary that refuses a repeated key.
            using var json = JsonDocument.Parse(bytes);
            return json.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => ValueOf(entry.Value));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    private static object ValueOf(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()!
        : value.TryGetDouble(out double number) && double.IsFinite(number) ? number
        : throw new JsonException();
}
