using Forgeshire.Engine.Input;
using Forgeshire.Tools.Shots;
using Progress = Forgeshire.Tools.Shots.Progress;

namespace Forgeshire.Tools.Mischief;

/// <summary>Plays one game at random, through any number of restarts, and checks the invariants as it goes.</summary>
internal sealed partial class Monkey
{
    private const int TrailLength = 12;

    private readonly Random _random;
    private readonly Queue<string> _trail = [];
    private readonly (string Name, Action Make)[] _moves;
    private HeadlessGame _game;

    public Monkey(GameSetup setup, Progress progress)
    {
        _random = new Random(setup.Seed);
        _game = HeadlessGame.Start(setup);
        _game.SkipTo(progress);
        _witness = new SaveWitness(_game);
        _moves = [.. Moves.SelectMany(move => Enumerable.Repeat((move.Name, move.Make), move.Weight))];
    }

    /// <summary>How often each move was made and each node was on top, which shows how far the monkey got.</summary>
    public Dictionary<string, int> Tally { get; } = [];

    /// <summary>The weights add up to 10,000.</summary>
    private (int Weight, string Name, Action Make)[] Moves =>
    [
        (3200, "click a button", ClickButton),
        (400, "click where the guide points", ClickHand),
        (1500, "click a building", ClickBuilding),
        (1000, "click a plot", ClickPlot),
        (400, "click a visitor or a pickup", ClickVisitor),
        (1020, "click anywhere", () => Click(AnyPixel())),
        (600, "drag", Drag),
        (500, "wheel or pinch", Wheel),
        (600, "back", () => Post(InputKind.Back, default)),
        (400, "wait", Wait),
        (100, "resize", Resize),
        (50, "pause", Pause),
        (50, "change the language", () => _game.Context.Texts.Current = Any(_game.Content.Languages)),
        (20, "draw", Draw),
        (40, "get a windfall", Windfall),
        (30, "upset the ads, the cloud or the disk", UpsetServices),
        (20, "put a copy in the cloud", PutCopyInCloud),
        (20, "set the date", () => _game.Device.UtcNow += AnyAbsence() * Any([-30, -1, 1, 30])),
        (30, "back out to Idle", () => _game.CheckBackLeadsToIdle()),
        (20, "restart", Restart),
    ];

    /// <exception cref="MonkeyException">The game threw, logged an error or broke an invariant.</exception>
    public void Play(int moves)
    {
        for (int made = 1; made <= moves; made++)
        {
            try
            {
                Move();
            }
            catch (Exception error)
            {
                throw new MonkeyException(_game.Setup.Seed, made, _trail, error);
            }
        }
    }

    private void Move()
    {
        var (name, make) = NextMove();
        Count("moves");
        Count($"move: {name}");
        Count($"node: {_game.Node}");
        Note($"[{_game.Node}] {name}");
        make();

        // With no frame in between, the next move's input arrives together with this one's.
        _game.FrameTime = Any([1 / 60.0, 1 / 20.0, 1 / 20.0, 0.25]);
        _game.Step(Any([0, 1, 1, 1, 2, 3]));
        _game.CheckBalances();
    }

    /// <summary>Left to chance, it would leave the build modes at once and spend its days clicking behind rewards.</summary>
    private (string Name, Action Make) NextMove() => _game.Node switch
    {
        "Build" or "Sell" when !OneIn(4) => ("click a plot", ClickPlot),
        "Reward" when OneIn(2) => ("click a button", ClickButton),
        _ => Any(_moves),
    };

    private void Count(string what) => Tally[what] = Tally.GetValueOrDefault(what) + 1;

    private void Note(string deed)
    {
        _trail.Enqueue(deed);
        if (_trail.Count > TrailLength)
        {
            _trail.Dequeue();
        }
    }

    private T Any<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    private bool OneIn(int times) => _random.Next(times) == 0;
}
