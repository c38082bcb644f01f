using Forgeshire.Engine.Input;
using Forgeshire.Game.Services.Ads;
using Forgeshire.Game.World.Loop;

namespace Forgeshire.Tools.Mischief;

// What the monkey does to the machine, the services and the passing of time.
internal sealed partial class Monkey
{
    private readonly List<List<SaveStruct>> _pastGames = [];
    private SaveWitness _witness;

    /// <summary>Long enough, now and then, to sit out an ad or to meet a visitor.</summary>
    private void Wait()
    {
        _game.FrameTime = _game.Ads.Showing is null ? Any([0.1, 0.5, 2]) : 2;
        _game.Step(3);
    }

    private void Draw()
    {
        _game.Step();
        _game.CheckFrameDraws();
    }

    private void Pause()
    {
        _game.Loop.Pause();
        _game.Device.Pass(AnyAbsence());
        _game.Loop.Resume();
    }

    /// <summary>A monkey earns too little to reach what costs much, and would never lose enough to be broke.</summary>
    private void Windfall()
    {
        var currencies = _game.Content.Currencies;
        var currency = Any([currencies.Money, currencies.Science, currencies.Coins, currencies.Bridges]);
        if (OneIn(6))
        {
            currency.BuyFor(currency.Amount);
        }
        else
        {
            currency.Add(currency.IsPermanent ? 60 : 1000 + currency.Amount * 30);
        }
    }

    private void UpsetServices()
    {
        _game.Ads.Faults = OneIn(3) ? Any(Enum.GetValues<AdFaults>()) : AdFaults.None;
        _game.Setup.Cloud.Failing = OneIn(3) ? Any(Enum.GetValues<CloudRequest>()) : null;
        _game.Store.IsDiskFull = OneIn(5);
    }

    /// <summary>One of this game's earlier states, dressed up as played for longer so that it is offered.</summary>
    private void PutCopyInCloud()
    {
        if (!_game.Manager.IsSimulating)
        {
            _pastGames.Add([]);
            _game.Context.Shared<SaveEvents>().OnPrepareToSave.Raise(_pastGames[^1]);
            double longer = _game.Content.CloudSave.TimePlayed + 3600;
            _game.Setup.Cloud.SavedGame = KezSaveManager.SaveToBytes([.. Any(_pastGames).Select(record =>
                record.Name.EndsWith(nameof(SaveData.TimePlayed)) ? record with { Data = longer } : record)]);
            _game.GameServices.Init();
        }
    }

    /// <summary>Closes or kills the game, perhaps reboots, and starts it again.</summary>
    private void Restart()
    {
        if (OneIn(2))
        {
            Note("closed");
            _game.Loop.Pause();
        }

        _game.Log.ThrowIfErrors();
        new Newcomer(_game).Passed.ForEach(step => Count($"passed: {step}"));
        if (OneIn(3))
        {
            Note("rebooted");
            _game.Device.Reboot();
        }

        _game.Device.Pass(AnyAbsence());
        string[]? saved = _witness.GameOnDisk;
        _game = new HeadlessGame(_game.Setup with { ScreenSize = _game.Context.Screen.Size });
        _witness = new SaveWitness(_game);
        while (_game.Context.Find<GameManager>() is not { IsSimulating: true })
        {
            // An impatient player doesn't wait for the game to come up.
            Any<Action>([Pause, () => Post(InputKind.Back, default), Wheel, () => { }])();
            _game.Step();
        }

        if (saved is not null)
        {
            Count("restarts compared");
            _witness.CheckSameAs(saved);
        }
    }

    private TimeSpan AnyAbsence() => TimeSpan.FromSeconds(Any([0, 0.5, 30, 119, 121, 3600, 30 * 3600]));
}
