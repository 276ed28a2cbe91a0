namespace Velmora.Tools;

/// <summary>How long one frame took to step, draw and show, and where in the session it fell.</summary>
internal readonly record struct FrameRecord(double Milliseconds, string Scene, float Second, bool IsFight);
