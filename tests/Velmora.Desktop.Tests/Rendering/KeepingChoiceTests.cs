namespace Velmora.Desktop.Tests;

public sealed class KeepingChoiceTests
{
    private const int Lull = KeepingChoice.QuietFramesToKeep;

    /// <summary>
    /// Frames as they come: Q changed little, B much, a number repeats the letter before it. Each answer is S for straight, s
    /// for straight as foretold before the frame's changes were known, A for the areas into the kept frame, W for all of the
    /// kept frame afresh; the kept frame is current after A or W only.
    /// </summary>
    public static TheoryData<string, string> Frames => new()
    {
        { $"Q{Lull + 2}", $"s{Lull - 1}WAA" },
        { $"BQ{Lull - 1}BQ{Lull}", $"s{Lull}Ss{Lull - 1}W" },
        { $"Q{Lull}BQ", $"s{Lull - 1}WSs" },
        { $"Q{Lull + 1}QBBQ{Lull + 1}", $"s{Lull - 1}WAASss{Lull - 1}WA" },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void AFrameIsKeptAgainOnlyAfterALullOfSomeFramesAndTheRestAreForetoldStraight(string frames, string paintings)
    {
        var choice = new KeepingChoice();
        var (isKeptCurrent, chosen) = (false, "");
        foreach (var frame in Spelled(frames))
        {
            var isForetold = choice.IsStraightAnyway(isKeptCurrent);
            var painting = choice.Choose(isKeepingCheaper: frame == 'Q', isKeptCurrent);
            chosen += (painting, isForetold) switch
            {
                (Painting.Straight, true) => 's',
                (Painting.Straight, false) => 'S',
                (_, true) => '!',
                (Painting.Areas, _) => 'A',
                _ => 'W',
            };
            isKeptCurrent = painting != Painting.Straight;
        }

        Assert.Equal(Spelled(paintings), chosen);
    }

    private static string Spelled(string frames) =>
        System.Text.RegularExpressions.Regex.Replace(frames, @"([A-Za-z])(\d+)", match => new string(match.Groups[1].Value[0], int.Parse(match.Groups[2].Value)));
}
