namespace Forgeshire.Tools.Bench;

/// <summary>Plays 24 hours, with panels opened and closed and ten cloud reloads, to see what piles up.</summary>
internal static class LongDayBench
{
    private const int Reloads = 10;
    private const int VisitsBetweenReloads = 12;
    private const double SecondsBetweenVisits = 24 * 3600.0 / Reloads / VisitsBetweenReloads;

    private static readonly string[] Panels =
    [
        "goto buildings", "goto upgrades", "goto unlocks", "goto sell", "goto info",
        "Doubler_Open", "Bridges_Open", "Quests_Open", "Shop_Open", "Settings_Open",
    ];

    public static IEnumerable<Measurement> Run(LateSave save)
    {
        var game = save.Start();
        List<Census> counts = [];
        for (int reload = 0; reload < Reloads; reload++)
        {
            game.Content.CloudSave.LoadCloudSaveData([.. game.Context.Get<KezSaveManager>().SaveStructs]);
            game.Content.CloudSave.AcceptCloudSave();
            for (int visit = 0; visit < VisitsBetweenReloads; visit++)
            {
                Visit(game);
            }

            ForgetRecordings(game);
            counts.Add(Census.Of(game.Context));
        }

        // Pickups and floating texts come and go by chance, so the halves of the day are compared, with a little slack.
        return
        [
            Growth("Heap", census => census.Bytes / 1e6, "MB"),
            Growth("Objects", census => census.Objects, "objects"),
            Growth("Subscriptions", census => census.Subscriptions, "subscriptions"),
        ];

        Measurement Growth(string name, Func<Census, double> figure, string unit)
        {
            double early = counts.Take(Reloads / 2).Max(figure), late = counts.Skip(Reloads / 2).Max(figure);
            return new($"{name}: growth over 24 hours", (late / early - 1) * 100, 1, "%", $"{early:0.#} to {late:0.#} {unit}");
        }
    }

    private static void Visit(HeadlessGame game)
    {
        double end = game.Context.Time.Now + SecondsBetweenVisits;
        game.FrameTime = 0.25;
        game.Play(5);
        foreach (string panel in Panels)
        {
            LateSave.CloseEverything(game);
            game.Context.UIEvents.Send(panel);
            FrameBench.RunFrame(game);
            FrameBench.RunFrame(game);
        }

        LateSave.CloseEverything(game);
        game.FrameTime = 1;
        game.Play(end - game.Context.Time.Now);
    }

    /// <summary>The stand-ins for the machine note all that they are asked, which is no growth of the game's.</summary>
    private static void ForgetRecordings(HeadlessGame game)
    {
        game.Audio.Played.Clear();
        game.Setup.Cloud.Requests.Clear();
        game.Analytics.Events.Clear();
        game.Haptics.Pulses.Clear();
        game.Log.Lines.Clear();
    }
}
