namespace Velmora.Desktop.Tests;

public sealed class KeepingChoiceTests
{
    private const int Lull = KeepingChoice.QuietFramesToKeep;

    /// <summary>
    /// Frames as they come: Q changed little, B much, a number repeats the letter before it. Each answer is S for straight, A
    /// for the areas into the kept frame, W for all of the kept frame afresh; the kept frame is current after A or W only.
    /// </summary>
    public static TheoryData<string, string> Frames => new()
    {
        { $"Q{Lull + 2}", $"S{Lull - 1}WAA" },
        { $"BQ{Lull - 1}BQ{Lull}", $"S{2 * Lull}W" },
        { $"Q{Lull}BQ", $"S{Lull - 1}WSS" },
        { $"Q{Lull + 1}QBBQ{Lull + 1}", $"S{Lull - 1}WAASSS{Lull - 1}WA" },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void AFrameIsKeptAgainOnlyAfterALullOfSomeFrames(string frames, string paintings)
    {
        var choice = new KeepingChoice();
        var (isKeptCurrent, chosen) = (false, "");
        foreach (var frame in Spelled(frames))
        {
            var painting = choice.Choose(isKeepingCheaper: frame == 'Q', isKeptCurrent);
            chosen += painting switch { Painting.Straight => 'S', Painting.Areas => 'A', _ => 'W' };
            isKeptCurrent = painting != Painting.Straight;
        }

        Assert.Equal(Spelled(paintings), chosen);
    }

    private static string Spelled(string frames) =>
        System.Text.RegularExpressions.Regex.Replace(frames, @"([A-Z])(\d+)", match => new string(match.Groups[1].Value[0], int.Parse(match.Groups[2].Value)));
}
