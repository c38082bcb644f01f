/*
 * Checks how the language is chosen at the start: by the system's code until the player picks one,
 * then by what the disk holds. Start builds a fresh game each time over the shared _disk, so
 * successive calls act as successive runs.
 */
using System.Globalization;

namespace Forgeshire.Game.Tests.Model.Settings;

/// <summary>Which language the game speaks.</summary>
public sealed class LanguageSettingTests
{
    private static readonly Language English = Named("English", "en"), German = Named("German", "de");

    private readonly Dictionary<string, object> _disk = [];

    [Fact]
    public void The_game_follows_the_system_until_the_player_chooses()
    {
        // Korean is not on offer, so English is used. That run must not store it as a choice, or
        // the German start below would fail.
        Assert.Equal(English, Start("ko").Context.Texts.Current);

        var game = Start("de-AT");
        Assert.Equal(German, game.Context.Texts.Current);
        game.Context.Texts.Current = English;
        game.Store.Flush();

        Assert.Equal(English, Start("de-AT").Context.Texts.Current);
    }

    private static Language Named(string name, string code) =>
        new(name, code, CultureInfo.InvariantCulture, new Dictionary<string, string>());

    private HeadlessLoop Start(string systemLanguage)
    {
        var game = new HeadlessLoop(new FakeDevice { Language = systemLanguage }, _disk);
        game.Context.Set(new Localiser([English, German], game.Log));
        new LanguageSetting().Enable(game.Context);
        // Writes out whatever enabling the setting stored, so that the next run would see it.
        game.Store.Flush();
        return game;
    }
}
