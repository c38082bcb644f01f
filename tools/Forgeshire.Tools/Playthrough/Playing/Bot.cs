using Forgeshire.Game.World.Areas;
using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Tools.Playthrough;

/// <summary>A sensible player: does the chores, follows the tutorial and the quests, and invests what they leave over.</summary>
internal sealed class Bot
{
    /// <summary>After this many seconds without a purchase, saving up gives way to anything that is worth buying.</summary>
    private const double Patience = 40;
    private const double WorthwhilePayback = 600;

    private readonly HeadlessGame _game;
    private readonly Diary _diary;
    private readonly Hands _hands;
    private readonly Errands _errands;
    private readonly Investments _investments;

    public Bot(HeadlessGame game, Diary diary)
    {
        (_game, _diary, _hands) = (game, diary, new Hands(game));
        var builder = new Builder(game, _hands);
        _errands = new Errands(game, _hands, builder);
        _investments = new Investments(game.Content, _hands, builder);
    }

    private GameContent Content => _game.Content;

    public void TakeTurn()
    {
        _hands.ClearScreen();
        if (!DoChore() && !Buy())
        {
            _hands.Wait(4);
        }

        _diary.Observe();
    }

    private bool DoChore()
    {
        if (_errands.HasLearntToBuy && Content.Quests.CurrentQuest is { IsDone: true })
        {
            _hands.Press(Content.Quests.Claim);
        }
        else if (Content.Economy.FreeBridge.CanClaim())
        {
            _hands.Press(Content.Economy.FreeBridge.Claim);
        }
        else if (FindSomethingToClick() is { } point)
        {
            _hands.Click(point);
        }
        else
        {
            return false;
        }

        return true;
    }

    private Vector2? FindSomethingToClick() =>
        Content.MapBuildings.Producers.Where(kind => !kind.HasAutoWork).SelectMany(kind => kind.ProducerBuildings)
            .FirstOrDefault(building => building is { IsActive: false, IsProducing: false, CanProduce: true })?.Position
        ?? _game.Context.Get<ActiveAreaSO>().Areas.SelectMany(area => area.Descendants<PassiveIncomeObject>())
            .FirstOrDefault(crate => !crate.IsDestroyed)?.Position;

    private bool Buy()
    {
        if (Choose(new Ledger(Content)) is not { } purchase)
        {
            return false;
        }

        if (purchase.Make())
        {
            _diary.NotePurchase();
        }

        return true;
    }

    private Purchase? Choose(Ledger ledger)
    {
        var errand = _errands.Next(ledger);
        if (errand is { IsAffordable: true })
        {
            return errand;
        }

        if (_diary.TutorialFinished is not null
            && _investments.Comforts(ledger).FirstOrDefault(offer => offer.IsAffordable) is { } comfort)
        {
            return comfort;
        }

        // While saving up, only what pays for itself before the goal is reached brings the goal nearer.
        double horizon = errand is not null && ledger.SecondsToAfford(errand) is > 0 and var saving ? saving : double.MaxValue;
        var options = _investments.Options(ledger).ToList();
        var best = options.Where(option => option.Payback < horizon).MinBy(option => option.Wait + option.Payback);
        if (best is { Purchase.IsAffordable: true })
        {
            return best.Purchase;
        }

        return _diary.SinceLastPurchase.TotalSeconds < Patience ? null
            : options.Where(option => option is { Purchase.IsAffordable: true, Payback: < WorthwhilePayback })
                .MinBy(option => option.Payback)?.Purchase;
    }
}
