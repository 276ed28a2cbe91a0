namespace Velmora.Tools;

/// <summary>One PNG. <paramref name="Stage"/> sets the scene in a fresh runtime; if it snaps nothing, its last moment is taken.</summary>
internal sealed record Shot(string Name, Action<Studio> Stage);
