using System.Text.Json;

namespace Velmora.Tools;

/// <summary>
/// This build's headless speed against an older commit's, each built for release and timed in turn in the same run,
/// so that what the machine does meanwhile weighs on both alike.
/// </summary>
internal static class HeadlessRace
{
    private const int Rounds = 5;

    /// <returns>The median speedup of this build over the median of the other.</returns>
    public static double Against(OlderBuild older)
    {
        var (theirs, ours) = (older.Tools, older.OurTools);
        var (ourTimes, theirTimes) = (new List<int>(), new List<int>());
        for (var round = 0; round < Rounds; round++)
        {
            theirTimes.Add(Speedup(theirs));
            ourTimes.Add(Speedup(ours));
        }

        var ratio = Median(ourTimes) / Median(theirTimes);
        Console.WriteLine($"Headless against {older.Revision}: {string.Join(", ", ourTimes)} to {string.Join(", ", theirTimes)}, "
            + $"{ratio:F2} times as fast");
        return Math.Round(ratio, 2);
    }

    /// <summary>The headless measure of the tools in <paramref name="tools"/>, in a process of their own.</summary>
    private static int Speedup(string tools)
    {
        // Naming a program keeps the other measures from publishing one; they are not taken.
        var output = OlderBuild.Run("dotnet", Path.GetDirectoryName(tools)!, tools, "bench", "--only", "Headless", "--game", tools);
        var report = output.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1];
        return JsonDocument.Parse(report).RootElement.GetProperty("speedup").GetInt32();
    }

    private static double Median(List<int> values) => values.Order().ElementAt(values.Count / 2);
}
