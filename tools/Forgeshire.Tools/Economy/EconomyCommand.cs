/*
 * Starts a headless game on the data, finds a producer kind by its save name and prints what two
 * testers work out for it. Both testers share one EconomySums, and reading their properties
 * changes quality levels and money in that game. The order of the printed lines therefore matters:
 * the max level must be read before the income and the unlock time with money, which use the level
 * it leaves behind.
 */
namespace Forgeshire.Tools.Economy;

/// <summary>Runs the economy testers for one producer kind, on a game that is thrown away afterwards.</summary>
internal sealed class EconomyCommand : ToolCommand
{
    private readonly Argument<string> _kind = new("kind") { Description = "The save name of a producer kind." };
    private readonly Option<int> _buildings = Count("--buildings", "How many buildings of a kind to assume.", 5);
    private readonly Option<int> _schools = Count("--schools", "How many schools to assume.", 2);
    /// <summary>
    /// Nullable, so that leaving the option out differs from giving 0.
    /// </summary>
    private readonly Option<double?> _budget = new("--budget")
    {
        Description = "The money for an upgrade, in place of the next kind's price and of any unlock price without money.",
    };

    public EconomyCommand() : base("economy", "Work out how long a producer kind takes to unlock and to upgrade.")
    {
        Add(_kind);
        Add(_buildings);
        Add(_schools);
        Add(_budget);
    }

    protected override bool Run(ParseResult arguments, IDataFiles files)
    {
        var content = HeadlessGame.Start(new GameSetup(files)).Content;
        var kinds = content.MapBuildings.Producers;
        // A name that fits no kind ends the command as failed, after listing the names that do.
        if (kinds.FirstOrDefault(kind => kind.SaveName == arguments.GetValue(_kind)) is not { } producer)
        {
            Console.Error.WriteLine($"Name one of: {string.Join(", ", kinds.Select(kind => kind.SaveName))}");
            return false;
        }

        var sums = new EconomySums(content, arguments.GetValue(_budget));
        var (buildings, schools) = (arguments.GetValue(_buildings), arguments.GetValue(_schools));
        var tester = new EconomyTester(sums, producer, buildings, schools);
        if (!sums.UnlocksWithMoney(producer) && sums.FindMoneyPrice(producer) is { } standIn)
        {
            string source = sums.Budget is null ? "The price of its first building" : "The budget";
            Console.WriteLine($"Unlocking it takes no money. {source}, {EconomySums.Short(standIn)}, stands in below.");
        }

        // The holes are filled from top to bottom. If MaxLevel gives -1, it failed before touching
        // the producer, so the income below is that of the level the producer already had.
        Print(producer.Name, $"""
            Time to unlock with science: {tester.TimeToUnlockWithScience}
            Max level: {(tester.MaxLevel is >= 0 and var level ? level : "no next kind to price it by; give a --budget")}
            Income a second of {buildings}: {tester.ProducerMoneyPerSecond}
            Time to unlock with money: {tester.TimeToUnlockWithMoney}
            """);

        // These answers set the level of the kind they work with before reading its profit, so
        // what the first tester left behind doesn't matter, nor does their order.
        var previous = new EconomyTesterPreviousProducerUnlockTime(sums, producer, buildings, schools);
        Print("Paid by the kind before", previous.OutputMoney);
        Print("Paid by the schools", previous.OutputScience);
        Print("Its upgrades", previous.OutputUpgradeTime);
        Print("Upgrades of the kind before", previous.PreviousOutputUpgradeTime);
        Print("Prices for an island that begins with it", SetupInitialData(producer));
        return true;
    }

    /// <summary>
    /// Derives an island's prices from the first entry of the kind's initial build cost, which must
    /// exist. An amount of 100 gives 1000 for the island, 400 for production and 1600 for upkeep.
    /// The currency shown is that of the kind's profit, and is blank without one.
    /// </summary>
    private static string SetupInitialData(ProducerBuildingSO first)
    {
        return $"Island: {Times(10)}\nHQ production: {Times(4)}\nHQ upkeep: {Times(16)}";

        string Times(int factor) =>
            $"{EconomySums.Short(factor * first.Definition.InitialBuildCost[0].Amount)} {first.QualityProfit?.Currency.SaveName}";
    }

    private static void Print(string title, string text)
    {
        AnsiConsole.Write(new Rule(Markup.Escape(title)).LeftJustified());
        Console.WriteLine(text.TrimEnd());
    }

    /// <summary>
    /// The usual value applies when the option is left out.
    /// </summary>
    private static Option<int> Count(string name, string description, int usual) => new(name)
    {
        Description = description,
        DefaultValueFactory = _ => usual,
    };
}
