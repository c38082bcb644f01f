using System.Text.Json;
using Forgeshire.Game.UI.Settings;
using Forgeshire.Tools.Shots;

namespace Forgeshire.Game.Tests.UI;

/// <summary>No open view keeps a text in the language before.</summary>
public sealed class LanguageChangeTests
{
    private const char Mark = '§';

    /// <summary>The shipped game with a language that is English with a mark on every text.</summary>
    private static readonly OverlaidFiles Files = new(GameSetup.Shipped.Files, new Dictionary<string, string>
    {
        ["languages.json"] = """[{ "name": "English", "code": "en" }, { "name": "Marked", "code": "xx" }]""",
        ["texts/xx/all.json"] = JsonSerializer.Serialize(GameContent.Load(GameSetup.Shipped.Files).Languages[0].Texts
            .ToDictionary(text => text.Key, text => text.Value + Mark)),
    });

    /// <summary>Each node with and without the tutorial, and the texts that come only in a variant.</summary>
    public static TheoryData<string> Views =>
    [
        .. ShotList.All.DistinctBy(shot => (shot.Node, shot.Tutorial)).Select(shot => shot.Name),
        "problem-shortage", "new-good", "ad-watched",
    ];

    [Theory]
    [MemberData(nameof(Views))]
    public void Every_open_text_is_redrawn_by_the_next_frame(string view)
    {
        var shot = ShotList.All.Single(shot => shot.Name == view);
        var game = HeadlessGame.Start(new GameSetup(Files) { Device = new() { Language = "xx" }, Tutorial = shot.Tutorial });
        shot.Stage(game);
        Assert.NotEmpty(MarkedTexts(game));

        game.Context.Texts.Current = game.Content.Languages[0];
        game.Step();

        Assert.Empty(MarkedTexts(game));
    }

    // The list of languages names each in its own words.
    private static List<string> MarkedTexts(HeadlessGame game) =>
    [
        .. from label in game.UI.Visible<Label>()
           where label.Text.Contains(Mark) && !label.Lineage().OfType<LanguageButtonUI>().Any()
           select $"{label.Path}: {label.Text}",
    ];
}
