namespace Velmora.Game;

/// <summary>A day on which a daily reward was paid, and how much of it was paid that day.</summary>
public sealed class PaidDay
{
    /// <summary>The day, in the profile's date form.</summary>
    public string Day { get; set; } = "";

    public int Count { get; set => field = Math.Max(0, value); }
}
