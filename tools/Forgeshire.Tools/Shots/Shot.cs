namespace Forgeshire.Tools.Shots;

/// <summary>One picture: the node that it must show, how far on the game is, and what the player does to get there.</summary>
internal sealed record Shot(string Name, string? Node, Progress Progress, Action<HeadlessGame> Reach)
{
    public bool Tutorial { get; init; }

    /// <summary>Plays a game of its own up to the picture, saves that, and tells what is wrong with it.</summary>
    public List<string> Take(GameSetup setup, string path)
    {
        var game = HeadlessGame.Start(setup with { Tutorial = Tutorial, RemoteValues = new() { ["rateUs"] = "true" } });
        List<string> faults = [];
        try
        {
            Stage(game);
            faults.AddRange(Node is null || game.Node == Node ? game.LabelFaults() : [$"shows {game.Node} instead of {Node}"]);
        }
        catch (Exception error) when (error is InvalidOperationException or TimeoutException)
        {
            faults.Add($"can't be reached: {error.Message}");
        }
        finally
        {
            game.Photographer.SavePng(path);
            faults.AddRange(game.Photographer.Faults);
        }

        return faults;
    }

    /// <summary>Plays a new game up to the picture.</summary>
    public void Stage(HeadlessGame game)
    {
        game.SkipTo(Progress);
        Reach(game);
        if (Node != "Reward")
        {
            game.DismissRewards();
        }

        game.Play(0.5);
        game.Settle();
    }
}
