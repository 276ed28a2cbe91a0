using System.Globalization;

namespace Velmora.Game;

/// <summary>Dates as the profile keeps them, in one form whatever the machine's region.</summary>
public static class StoredDate
{
    /// <summary>Null for a text that is empty or no date.</summary>
    public static DateTime? Read(string text) => ReadMoment(text)?.Date;

    public static DateTime? ReadMoment(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var moment) ? moment : null;

    public static string Write(DateTime date) => date.ToString("d", CultureInfo.InvariantCulture);

    public static string WriteMoment(DateTime moment) => moment.ToString(CultureInfo.InvariantCulture);
}
