/*
 * Asks GameServicesManager for the rankings each time it is enabled, and shows either rows or a
 * status text. OnEnabled clears the old rows and says that it is loading; the callback hands the
 * answer to Fill, which adds the rows or tells why there are none.
 */
using Forgeshire.Game.Services.Cloud;
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Cloud;

/// <summary>The leaderboard: the best players of the cloud folder, and this one wherever they stand.</summary>
public sealed class RankingsUI : Popup
{
    internal static readonly Term TitleLoc = new("Rankings_Title");

    private const int PlacesShown = 50;

    private static readonly Term AboutLoc = new("Rankings_About");
    private static readonly Term LoadingLoc = new("Rankings_Loading");
    private static readonly Term EmptyLoc = new("Rankings_Empty");
    private static readonly Term FailedLoc = new("Rankings_Failed");

    private readonly CurrencySO _money;
    private readonly ScrollView _list = Kit.List().AtLeast(height: 190).AtMost(height: 430);
    private readonly Label _status = Kit.Paragraph();
    private int _latestRequest;

    public RankingsUI(CurrencySO money) : base("Rankings", TitleLoc)
    {
        _money = money;
        Add([
            new Row(gap: 14) { new Image("icons/trophy", 56), new Label(AboutLoc, Theme.Lead).Wrapping().Growing() }.Padded(8, 0),
            new Widget { _list, _status.Margined(20).Centred() },
        ]);
    }

    protected override void OnEnabled()
    {
        _list.Clear();
        Tell(LoadingLoc);
        int request = ++_latestRequest;
        Context.Get<GameServicesManager>().LoadRankings(rankings =>
        {
            // The answer may come after the popup was closed, or closed and opened again. If
            // request 1 is answered when _latestRequest is already 2, it is dropped, so rows are
            // not added twice.
            if (IsEnabled && request == _latestRequest)
            {
                Fill(rankings);
            }
        });
    }

    private void Fill(IReadOnlyList<Ranking>? rankings)
    {
        // Null means that loading failed, an empty list that nobody is ranked yet.
        if (rankings is null or [])
        {
            Tell(rankings is null ? FailedLoc : EmptyLoc);
            return;
        }

        _status.Active = false;
        // Places come from the order of the list, so it must arrive sorted, best first. A local
        // player at index 72 gets a row after the first 50, marked 73.
        _list.Add(
            from entry in rankings.Index()
            where entry.Index < PlacesShown || entry.Item.IsLocalPlayer
            select new RankingRow(entry.Index + 1, entry.Item, _money));
    }

    private void Tell(Term status)
    {
        _status.Show(status);
        _status.Active = true;
    }
}
