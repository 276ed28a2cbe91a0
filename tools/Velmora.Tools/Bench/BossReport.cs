namespace Velmora.Tools;

/// <summary>What the <see cref="BossProbe"/> found.</summary>
/// <param name="FightFrames">In milliseconds, the quickest first.</param>
/// <param name="DrawCalls">The most that a frame at rest took.</param>
/// <param name="IdleBytes">Allocated by all frames at rest together.</param>
/// <param name="Slowest">Of the whole session after its first frame, menus and changes of scene included.</param>
internal sealed record BossReport(double[] FightFrames, int DrawCalls, long IdleBytes, FrameRecord[] Slowest)
{
    public double Percentile(int percent) => FightFrames[(int)Math.Ceiling(FightFrames.Length * percent / 100.0) - 1];
}
