namespace Velmora.Tools;

/// <summary>
/// This build's boss fights against an older commit's, each program with its own tools' probe inside, in turns that
/// alternate which goes first, so that what the machine does meanwhile weighs on both alike.
/// </summary>
internal static class FrameRace
{
    private const int Turns = 3;

    /// <returns>
    /// This build's median frame time over the other's and its 99th percentile over theirs, each the median of the turns'
    /// ratios, and this build's report of the turn whose median frame was the middle one.
    /// </returns>
    public static (double Frames, double P99, BossReport Ours) Against(OlderBuild older, string program)
    {
        var theirGame = older.Game;
        var (frames, p99) = (new double[Turns], new double[Turns]);
        var ours = new BossReport[Turns];
        for (var turn = 0; turn < Turns; turn++)
        {
            BossReport? theirs = null;
            var load = Load();
            for (var side = 0; side < 2; side++)
            {
                if ((side + turn) % 2 == 0)
                {
                    theirs = GameProcess.Measure<BossReport>(theirGame, nameof(BossProbe), older.Tools);
                }
                else
                {
                    ours[turn] = GameProcess.Measure<BossReport>(program, nameof(BossProbe));
                }
            }

            (frames[turn], p99[turn]) = (ours[turn].Percentile(50) / theirs!.Percentile(50), ours[turn].Percentile(99) / theirs.Percentile(99));
            Console.WriteLine(
                $"Boss fights, turn {turn + 1} of {Turns}: median {ours[turn].Percentile(50):F1} against {theirs.Percentile(50):F1} ms "
                + $"({frames[turn]:F2}), 99 % within {ours[turn].Percentile(99):F1} against {theirs.Percentile(99):F1} ms ({p99[turn]:F2}), "
                + $"{ours[turn].FightFrames.Length} against {theirs.FightFrames.Length} frames; load {load} to {Load()}");
        }

        var middle = ours.OrderBy(report => report.Percentile(50)).ElementAt(Turns / 2);
        return (Math.Round(Median(frames), 2), Math.Round(Median(p99), 2), middle);
    }

    /// <summary>The machine's load over the last minute, where the system tells it.</summary>
    public static string Load()
    {
        const string File = "/proc/loadavg";
        return System.IO.File.Exists(File) ? System.IO.File.ReadAllText(File).Split(' ')[0] : "unknown";
    }

    private static double Median(double[] ratios) => ratios.Order().ElementAt(ratios.Length / 2);
}
