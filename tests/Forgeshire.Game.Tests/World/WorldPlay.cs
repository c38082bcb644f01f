using Forgeshire.Game.World.Buildings;
using Forgeshire.Game.World.Effects;

namespace Forgeshire.Game.Tests.World;

/// <summary>Short ways to set the test map up and to see what happens on it.</summary>
internal static class WorldPlay
{
    /// <summary>A new game with money to spare.</summary>
    public static HeadlessGame StartRich()
    {
        var game = TestGame.Start();
        game.Content.Money.SetAmount(100_000);
        return game;
    }

    /// <summary>A game whose one turbine, at (4, -2), earns 10 a second under a manager.</summary>
    public static HeadlessGame StartManaged()
    {
        var game = TestGame.Start();
        game.Build("wind_turbine", (4, -2));
        game.Content.Buildings.WindTurbine.HasAutoWork = true;
        game.Play(1);
        return game;
    }

    extension(HeadlessGame game)
    {
        public CurrencySO Currency(string name) => game.Content.Currencies.List.Currencies.Single(one => one.SaveName == name);

        public ProducerBuilding ProducerAt(int x, int y) => (ProducerBuilding)game.BuildingAt(x, y)!;

        /// <summary>The name of the picture in the bubble over a building, if it has one.</summary>
        public string? BubbleAt(int x, int y) =>
            ((game.BuildingAt(x, y) as ProducerBuilding)?.StatusIcon ?? (game.BuildingAt(x, y) as RoadBuilding)?.StatusIcon)
            ?.Icon?.ToString();

        public IEnumerable<string> FloatingTexts() =>
            game.Context.Scenes.FindAll<EarnFX>().Where(text => text.Active).Select(text => text.Text);

        /// <summary>Whether something sends a named event to the interface.</summary>
        public bool Sends(string uiEvent, Action act)
        {
            var sent = game.RecordUIEvents();
            act();
            return sent.Contains(uiEvent);
        }
    }
}
