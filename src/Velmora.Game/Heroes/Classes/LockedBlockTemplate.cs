namespace Velmora.Game;

/// <summary>The runes that a new profile has yet to unlock: so far, none.</summary>
public static class LockedBlockTemplate
{
    public static List<LockedBlockTemplateModel> GetLockBlocks() => [new(Version: 1, BrakkBlocksId: [])];
}
