namespace Forgeshire.Tools.Playthrough;

/// <summary>A sensible player: does the chores, follows the tutorial and the quests, and invests what they leave over.</summary>
internal sealed class Bot
{
    /// <summary>After this many seconds without a purchase, saving up gives way to anything that is worth buying.</summary>
    private const double Patience = 40;
    private const double WorthwhilePayback = 600;
    private const double SecondsToThink = 4;
    private const int MostPlacingsInARow = 20;

    /// <summary>A stopped building that adds this share of the income is set going again before anything is bought.</summary>
    private const double BigEarner = 0.01;

    /// <summary>What is pulled down in the last minutes of a visit would stand idle until the player comes back.</summary>
    private static readonly TimeSpan LastMinutes = TimeSpan.FromMinutes(2);

    private readonly HeadlessGame _game;
    private readonly Player _player;
    private readonly Diary _diary;
    private readonly Hands _hands;
    private readonly Eyes _eyes;
    private readonly Errands _errands;
    private readonly Investments _investments;
    private readonly Builder _builder;
    private readonly Ledger _ledger;

    /// <summary>The last purchase went through, so the list it was made in is left open for the next.</summary>
    private bool _isShopping;
    private int _placingsInARow;

    /// <summary>A building placed under a popup, not yet seen to stand, and the kind that the errand then built.</summary>
    private ((Purchase Purchase, bool ForProfit) Choice, ProducerBuildingSO? ErrandBuilds)? _unmade;

    public Bot(HeadlessGame game, Player player, Diary diary)
    {
        (_game, _player, _diary, _hands) = (game, player, diary, new Hands(game));
        _eyes = new Eyes(game, _hands);
        _builder = new Builder(game, _hands);
        _investments = new Investments(game, _hands, _builder);
        _errands = new Errands(game, _hands, _eyes, _builder, _investments);
        _ledger = new Ledger(game, _hands);
    }

    private GameContent Content => _game.Content;
    private bool IsDiligent => _player == Player.Diligent;

    /// <param name="left">How long the player still means to play before they leave.</param>
    public void TakeTurn(TimeSpan left)
    {
        _builder.IsLeavingSoon = left < LastMinutes;
        var start = _diary.Now.Elapsed;
        _hands.ClearPopups();
        NoteIfItStands();

        // The quest card's red dot, or a stopped building that earns a good share, calls the player away from the list: buying
        // on there would go on buying for a quest that is over, or leave the income standing still.
        if (!(_isShopping && _hands.IsListOpen && !_eyes.QuestIsDone && !BigEarnerStopped() && Buy()))
        {
            _hands.ClearScreen();
            NoteIfItStands();
            if (_hands.HasReadFarewell)
            {
                _eyes.ZoomOut();
            }

            if (!DoChore() && !RestartBigEarner() && !Buy() && !_eyes.RestartStopped() && !(IsDiligent && _eyes.LookAround()))
            {
                _hands.Wait(SecondsToThink);
            }
        }

        // A purchase that fell through at the first look still cost the player a moment's thought.
        if (_diary.Now.Elapsed == start)
        {
            _hands.Wait(SecondsToThink);
        }

        _diary.Observe();
    }

    private bool DoChore()
    {
        if (_errands.HasLearntToBuy && _eyes.QuestIsDone)
        {
            _hands.ClaimQuest();
        }
        else if (_eyes.FreeBridgeWaits)
        {
            _hands.ClaimFreeBridge();
        }
        else if (_eyes.IdleBuilding() is { } idle)
        {
            _eyes.Restart(idle);
        }
        else if (IsDiligent && _eyes.Crate() is { } crate)
        {
            // A chest pays when its popup closes; either way it has been collected only once it is gone.
            _eyes.Forget(crate);
            if (_hands.ClickInView(crate.Position))
            {
                _hands.ClearScreen();
                if (crate.IsDestroyed || !crate.IsEnabled)
                {
                    _diary.NoteCrate();
                }
            }
        }
        else if (IsDiligent && _eyes.Investor() is { } investor)
        {
            // Without an ad he has nothing to give, so the player reads his offer and sends him home.
            _hands.ClickInView(investor);
        }
        else
        {
            return false;
        }

        return true;
    }

    /// <summary>
    /// Sets going again a building without a manager that earns much, before anything is bought: it stands still until it is
    /// tapped, and its bar runs out in the middle of a visit as well as while the player is away.
    /// </summary>
    private bool RestartBigEarner() => _hands.HasReadFarewell && _eyes.RestartStopped(IsBigEarner());

    /// <summary>Breaks off the shopping in an open list, as the player remembers a big earner that has run out meanwhile.</summary>
    private bool BigEarnerStopped() => _hands.HasReadFarewell && _eyes.IsDue(IsBigEarner());

    private Func<ProducerBuildingSO, bool> IsBigEarner()
    {
        var ledger = _ledger.Update();
        return kind => ledger.WorthOfOne(kind) >= BigEarner;
    }

    private bool Buy()
    {
        var ledger = _ledger.Update();
        var errand = _errands.Next(ledger);
        if (Choose(ledger, errand) is not { } choice)
        {
            _diary.NoteNothingToBuy();
            _isShopping = false;
            return false;
        }

        bool isMade = _ledger.Make(choice.Purchase);

        // Roads are laid one after another in the build mode, but a player who gets nowhere in it goes back to the map.
        _placingsInARow = isMade || !_hands.IsPlacing ? 0 : _placingsInARow + 1;
        _isShopping = isMade || (_hands.IsPlacing && _placingsInARow < MostPlacingsInARow);
        if (isMade)
        {
            _unmade = null;
            NoteMade(choice, errand?.Builds);
        }
        else if (choice.Purchase.Builds is { } kind && _builder.IsCovered(kind))
        {
            _unmade = (choice, errand?.Builds);
        }

        return true;
    }

    /// <summary>Notes the purchase of a building placed under a popup once the popup has gone and shows it standing.</summary>
    private void NoteIfItStands()
    {
        if (_unmade is var (choice, errandBuilds) && choice.Purchase.Builds is { } kind
            && _builder.StandsWhereCovered(kind) is { } stands)
        {
            _unmade = null;
            if (stands)
            {
                _ledger.Built(kind);
                NoteMade(choice, errandBuilds);
            }
        }
    }

    private void NoteMade((Purchase Purchase, bool ForProfit) choice, ProducerBuildingSO? errandBuilds)
    {
        _diary.NotePurchase();
        if (choice.ForProfit && choice.Purchase.Builds is { } kind && kind != errandBuilds)
        {
            _diary.NoteBuiltForProfit(kind);
        }
    }

    private (Purchase Purchase, bool ForProfit)? Choose(Ledger ledger, Purchase? errand)
    {
        if (errand is not null && errand.IsAffordableBy(_hands.Purse))
        {
            return (errand, false);
        }

        if (_hands.HasReadFarewell
            && _investments.Comforts(ledger).FirstOrDefault(offer => offer.IsAffordableBy(_hands.Purse)) is { } comfort)
        {
            return (comfort, false);
        }

        // While saving up, only what pays for itself before the goal is reached brings the goal nearer.
        double horizon = errand is not null && ledger.SecondsToAfford(errand) is > 0 and var saving ? saving : double.MaxValue;
        var options = _investments.Options(ledger).ToList();
        var best = options.Where(option => option.Payback < horizon).MinBy(option => option.Wait + option.Payback);
        if (best is not null && best.Purchase.IsAffordableBy(_hands.Purse))
        {
            return (best.Purchase, true);
        }

        return _diary.SinceLastPurchase.TotalSeconds < Patience ? null
            : options.Where(option => option.Payback < WorthwhilePayback && option.Purchase.IsAffordableBy(_hands.Purse))
                .MinBy(option => option.Payback) is { } fallback ? (fallback.Purchase, true) : null;
    }
}
