namespace Forgeshire.Tools.Playthrough;

/// <summary>Has a bot play from the first turbine to the last quest, and fails when the game misses its pace.</summary>
internal sealed class PlaythroughCommand : ToolCommand
{
    private readonly Option<int> _seed = new("--seed")
    {
        Description = "Varies the game's luck and the bot's habits.",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<DirectoryInfo> _saveTo = new("--save-to")
    {
        Description = "Keeps a folder for the game's --data-dir for each island reached: DIR/1, DIR/2 and so on.",
        HelpName = "DIR",
    };

    public PlaythroughCommand() : base("playthrough", "Let a bot play the whole game, and check its pace.")
    {
        Add(_seed);
        Add(_saveTo);
    }

    protected override bool Run(ParseResult arguments, IDataFiles files)
    {
        var game = HeadlessGame.Start(new GameSetup(files) { Seed = arguments.GetValue(_seed), Tutorial = true });
        var diary = new Diary(game, Console.Out);
        var saves = arguments.GetValue(_saveTo) is { } folder ? new SaveShelf(game, folder) : null;
        new Campaign(game, diary, saves).Play();

        var rows = new PaceTable(game.Content, diary).Rows().ToList();
        var table = new Table().AddColumns("moment", "measured", "wanted", "");
        foreach (var row in rows)
        {
            table.AddRow(row.Moment, row.Measured.EscapeMarkup(), row.Wanted, row.Holds ? "[green]ok[/]" : "[red]MISSED[/]");
        }

        AnsiConsole.Write(table);
        return rows.TrueForAll(row => row.Holds);
    }
}
