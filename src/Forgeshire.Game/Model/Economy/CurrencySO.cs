namespace Forgeshire.Game.Model.Economy;

/// <summary>Something that the player owns an amount of: money, science, coins, bridges or a good.</summary>
public sealed class CurrencySO : SaveableAsset
{
    public Signal OnCurrencyChanged { get; } = new();

    /// <summary>Raised when the currency is earned for the first time.</summary>
    public Signal OnCurrencyActivated { get; } = new();

    public required Term NameTerm { get; init; }

    /// <summary>The name as it reads inside a sentence, where most languages write it in lower case.</summary>
    public Term? InTextTerm { get; init; }
    public required Sprite Icon { get; init; }
    public Sprite? OwnRewardIcon { get; init; }

    /// <summary>The inline sprite tag that goes before every amount.</summary>
    public required string FontTag { get; init; }
    public int OrderId { get; init; }
    public bool IsPermanent { get; init; }
    public bool IsInteger { get; init; }
    public bool IsPerSec { get; init; }
    public bool DoNotShowNewDiscovered { get; init; }

    /// <summary>The lowest balance after a load, and so what a new game starts with.</summary>
    public double BaseAmount { get; init; }

    [Save(SaveTag.Prestige)]
    public double Amount { get; set; }

    [Save]
    public double PermanentAmount { get; set; }

    [Save]
    public double LifeTimeEarnings { get; set; }

    /// <summary>The lack of this currency holds a producer back.</summary>
    public bool Deficit { get; private set; }
    public double LastSecProduction { get; private set; }
    public double LastSecUpkeep { get; private set; }
    public double PerSecValue => LastSecProduction - LastSecUpkeep;
    public string Name => Context.Texts[NameTerm];
    public string NameInText => Context.Texts[InTextTerm ?? NameTerm];
    public Sprite RewardIcon => OwnRewardIcon ?? Icon;

    public bool CanAfford(double amount) => Amount >= amount;

    public void Add(double amount)
    {
        SilentAdd(amount);
        if (amount > 0)
        {
            bool isFirst = LifeTimeEarnings <= 0;
            LifeTimeEarnings += amount;
            if (isFirst)
            {
                Activate();
            }

            Deficit = false;
        }

        OnCurrencyChanged.Raise();
    }

    public void Produce(double amount)
    {
        LastSecProduction += amount;
        Add(amount);
    }

    public void Reward(int coinsAmount) => Add(coinsAmount);

    public void SilentAdd(double amount) => Amount = Floored(Amount + amount);

    /// <summary>Pays without asking whether the balance covers it.</summary>
    public void BuyFor(double amount)
    {
        SilentAdd(-amount);
        OnCurrencyChanged.Raise();
    }

    public void Upkeep(double amount)
    {
        LastSecUpkeep += amount;
        BuyFor(amount);
    }

    public void SetAmount(double amount)
    {
        Amount = amount;
        Deficit &= amount <= 0;
        OnCurrencyChanged.Raise();
    }

    public void SilentSetAmount(double amount)
    {
        Amount = Floored(amount);
        Deficit &= amount <= 0;
    }

    public void Reset() => SetAmount(0);

    public void LogDeficit() => Deficit = true;

    /// <summary>An amount of this currency as a short text behind its icon.</summary>
    public string Format(double amount, bool decimals = true) =>
        FontTag + NumbersTools.FormatShort(amount, decimals && !IsInteger);

    public string ToString(bool decimals) => Format(Amount, decimals);

    public override string ToString() => Format(Amount);

    protected override void OnEnabled()
    {
        Context.Shared<TickEvents>().PreTick.Subscribe(Tick);
        base.OnEnabled();
    }

    protected override void SaveLoaded()
    {
        Amount = Math.Max(IsPermanent ? PermanentAmount : Amount, BaseAmount);
        OnCurrencyChanged.Raise();
    }

    protected override void OnPrepareToSave(List<SaveStruct> records)
    {
        if (IsPermanent)
        {
            PermanentAmount = Amount;
        }

        base.OnPrepareToSave(records);
    }

    private void Tick() => LastSecProduction = LastSecUpkeep = 0;

    private double Floored(double amount) => IsInteger ? Math.Floor(amount) : amount;

    private void Activate()
    {
        OnCurrencyActivated.Raise();
        if (!DoNotShowNewDiscovered)
        {
            Context.Shared<RewardEvents>().CurrencyDiscovered.Raise(this);
        }
    }
}
