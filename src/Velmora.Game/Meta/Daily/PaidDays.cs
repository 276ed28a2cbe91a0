namespace Velmora.Game;

/// <summary>
/// The days on which a daily reward was paid. A day that was paid is never paid afresh, whichever way the clock is moved;
/// and as each day stands alone, a clock that was once set wrong holds back no other day.
/// </summary>
public static class PaidDays
{
    /// <summary>How many days are remembered: those paid last.</summary>
    public const int Kept = 32;

    /// <summary>How much was paid on the day.</summary>
    public static int On(List<PaidDay>? days, DateTime day) => days?.FindLast(paid => IsOn(paid, day))?.Count ?? 0;

    /// <summary>Notes how much the day has been paid in all; it is then the day paid last.</summary>
    public static List<PaidDay> Note(List<PaidDay>? days, DateTime day, int count)
    {
        var noted = days ?? [];
        noted.RemoveAll(paid => IsOn(paid, day));
        noted.Add(new PaidDay { Day = StoredDate.Write(day), Count = count });
        noted.RemoveRange(0, Math.Max(0, noted.Count - Kept));
        return noted;
    }

    /// <summary>
    /// The days that a profile from before this list tells of: the day last paid. Today is taken as paid as that day was
    /// when the stored day is no date, or one after today: today may be the day that was paid before the clock went back.
    /// </summary>
    public static List<PaidDay> Since(string lastDay, int count, DateTime today)
    {
        if (lastDay.Length == 0)
        {
            return [];
        }

        var last = StoredDate.Read(lastDay);
        var days = last is { } day ? Note(null, day, count) : [];
        return last is { } known && known <= today.Date ? days : Note(days, today, count);
    }

    private static bool IsOn(PaidDay paid, DateTime day) => StoredDate.Read(paid.Day) == day.Date;
}
