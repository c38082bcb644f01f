/*
 * Takes the bot through a schedule of visits on the diary's clock, until the last quest is claimed
 * or the days run out, and keeps a save after each visit if there is a shelf.
 */
namespace Forgeshire.Tools.Playthrough;

/// <summary>The player's days: a first hour, then four visits of 15 minutes a day, with a long night between.</summary>
internal sealed class Campaign(HeadlessGame game, Player player, Diary diary, SaveShelf? saves)
{
    private const int MostDays = 14;
    private const int VisitsPerDay = 4;
    private const int HoursBetweenVisits = 4;

    private readonly Bot _bot = new(game, player, diary);

    public void Play()
    {
        // Stops early when the tutorial is finished, to keep a save there; the second call plays
        // out the same hour.
        PlayUntil(TimeSpan.FromHours(1), () => diary.TutorialFinished is not null);
        saves?.Keep();
        PlayUntil(TimeSpan.FromHours(1));
        diary.EndVisit();
        saves?.Keep();

        for (int visit = 1; visit < MostDays * VisitsPerDay && diary.LastQuestClaimed is null; visit++)
        {
            // Visit 5 starts on day 5 / 4 = 1 at hour 5 % 4 * 4 = 4.
            var start = TimeSpan.FromDays(visit / VisitsPerDay, hours: visit % VisitsPerDay * HoursBetweenVisits);
            game.Leave(start - diary.Now.Elapsed);
            diary.BeginVisit();
            PlayUntil(start + TimeSpan.FromMinutes(15));
            diary.EndVisit();
            saves?.Keep();
        }
    }

    /// <summary>
    /// The end and isDone are checked only between turns.
    /// </summary>
    private void PlayUntil(TimeSpan end, Func<bool>? isDone = null)
    {
        while (diary.Now.Elapsed < end && isDone?.Invoke() != true)
        {
            _bot.TakeTurn(end - diary.Now.Elapsed);
        }
    }
}
