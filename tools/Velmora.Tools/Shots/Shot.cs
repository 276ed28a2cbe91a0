namespace Velmora.Tools;

/// <summary>One PNG.</summary>
/// <param name="Name">The area, then the subject, as in "mine-wolf": <c>--only mine-</c> takes one area.</param>
/// <param name="Stage">Sets the scene in a fresh runtime. If it snaps nothing, its last moment is taken.</param>
internal sealed record Shot(string Name, Action<Studio> Stage);
