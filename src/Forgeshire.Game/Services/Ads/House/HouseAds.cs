namespace Forgeshire.Game.Services.Ads;

/// <summary>The game's own ads, for the businesses of its islands. Both ad networks show these, one at a time.</summary>
public sealed class HouseAds : SceneObject
{
    /// <summary>How long an ad must be watched, in real seconds.</summary>
    public const double Duration = 5;

    private static readonly IReadOnlyList<Advertiser> Advertisers = Enum.GetValues<Advertiser>();

    private Action<bool>? _onClosed;
    private double _endsAt;
    private int _timesShown;

    public HouseAds() => (Mediation, Fallback) = (new HouseMediation(this), new HouseFallback(this));

    public IMediationNetwork Mediation { get; }
    public IFallbackNetwork Fallback { get; }

    public Signal<Advertiser> Shown { get; } = new();
    public Signal Hidden { get; } = new();

    /// <summary>Whose ad is on screen, if any.</summary>
    public Advertiser? Showing { get; private set; }

    public double SecondsLeft => Showing is null ? 0 : Math.Max(0, _endsAt - Context.Time.RealNow);

    /// <summary>Whether closing the ad now earns its reward.</summary>
    public bool IsWatched => Showing is not null && SecondsLeft == 0;

    /// <summary>For development: what is to go wrong.</summary>
    public AdFaults Faults { get; set; }

    public void Close()
    {
        if (_onClosed is { } onClosed)
        {
            bool isWatched = IsWatched;
            (Showing, _onClosed) = (null, null);
            Hidden.Raise();
            onClosed(isWatched);
        }
    }

    internal bool Suffers(AdFaults fault) => (Faults & fault) != 0;

    /// <param name="onClosed">Told whether the ad was watched to its end.</param>
    internal bool TryShow(Action<bool> onClosed)
    {
        if (Showing is not null || Suffers(AdFaults.Display))
        {
            return false;
        }

        var next = Advertisers[_timesShown++ % Advertisers.Count];
        (Showing, _onClosed, _endsAt) = (next, onClosed, Context.Time.RealNow + Duration);
        Shown.Raise(next);
        return true;
    }

    protected override void OnCreated() => KeepAsTheOnly<HouseAds>();

    protected override void OnPaused() => Close();
}
