namespace Velmora.Tools;

/// <summary>A screen to leave alone: how a new session gets there and lets it settle.</summary>
/// <param name="Open">Leaves the session on the screen; the measure begins once its entrance has played.</param>
internal sealed record RestScreen(string Name, Action<Session> Open);
