namespace Velmora.Tools;

/// <summary>The data folder as a game would leave it that stopped at one step of a write.</summary>
/// <param name="Time">When that was; the steps of one frame share it.</param>
/// <param name="Step">What had just happened to which file.</param>
public sealed record SaveStop(float Time, string Scene, string Step, IReadOnlyDictionary<string, string> Files);
