namespace Velmora.Game;

/// <summary>The runes that one version of the game brought in locked.</summary>
public sealed record LockedBlockTemplateModel(int Version, List<string> BrakkBlocksId);
