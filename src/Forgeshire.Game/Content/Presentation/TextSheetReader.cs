/*
 * Builds the text sheet from rich-text.json, then checks that the sprites in Fixed still sit at
 * their numbers. Sprites are numbered by their position in the list, so an entry put in or taken
 * out early shifts those behind it, and the check reports them.
 */
using Forgeshire.Game.Content.Reading;

namespace Forgeshire.Game.Content.Presentation;

/// <summary>Reads rich-text.json: the fonts, colours, styles and inline sprites that texts can name.</summary>
public static class TextSheetReader
{
    private static readonly (int Index, string Sprite)[] Fixed = [(23, "icons/road"), (25, "icons/clock"), (28, "icons/play")];

    public static TextSheet Read(DataReader data) => data.Read("rich-text.json", root =>
    {
        var sheet = new TextSheet(
            root["fonts"].Fields.ToDictionary(font => font.Key, font => ReadFont(data, font.Value)),
            root["colors"].Fields.ToDictionary(color => color.Key, color => color.Value.Color()),
            root["styles"].Fields.ToDictionary(style => style.Key, style => ReadStyle(style.Value)),
            root["sprites"].Items.Index().ToDictionary(entry => entry.Index, Sprite (entry) => entry.Item.Sprite()))
        {
            SmallestSize = (float)root["smallestSize"].Positive(),
        };

        var moved = Fixed.Where(need => sheet.Sprites.GetValueOrDefault(need.Index) != data.Sprites.Find(need.Sprite));
        foreach (var (index, sprite) in moved)
        {
            data.Problems.Add("rich-text.json", $"sprites[{index}]", $"keep \"{sprite}\" here: texts name it by its number");
        }

        return sheet;
    });

    private static Font ReadFont(DataReader data, DataNode node)
    {
        string path = $"fonts/{node.Text()}";
        node.Require(data.Files.Exists(path), $"add data/{path}, or name a font that exists");
        // The file is not opened yet: the Font gets a function that opens it when called.
        return new Font(() => data.Files.Open(path));
    }

    /// <summary>
    /// The nullable type arguments matter: with plain Color or float, Optional would give the
    /// type's default value for an absent field instead of null.
    /// </summary>
    private static NamedStyle ReadStyle(DataNode node) => new(
        node["color"].Color(),
        node["outline"].Optional<Color?>(outline => outline.Color()),
        node["link"].Optional(link => link.Text()),
        node["scale"].Optional<float?>(scale => (float)scale.Positive()));
}
