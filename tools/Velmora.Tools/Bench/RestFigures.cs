namespace Velmora.Tools;

/// <summary>What a program at rest costs.</summary>
/// <param name="Cores">Processor time over wall time, all threads together.</param>
/// <param name="PaintedShare">Of the window's pixels, how many were painted again in a frame, on average.</param>
/// <param name="PeakMegabytes">The most that the bare loop ever held resident, in megabytes of 2^20 bytes; the game leaves it 0.</param>
internal sealed record RestFigures(double Cores, double FramesPerSecond, double PaintedShare, long PeakMegabytes = 0);
