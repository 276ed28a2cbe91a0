namespace Velmora.Tools;

/// <summary>What a program at rest costs.</summary>
/// <param name="Cores">Processor time over wall time, all threads together.</param>
/// <param name="PaintedShare">Of the window's pixels, how many were painted again in a frame, on average.</param>
internal sealed record RestFigures(double Cores, double FramesPerSecond, double PaintedShare);
