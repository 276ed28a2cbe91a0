namespace Velmora.Game;

/// <summary>The list of locked blocks that a new profile starts with.</summary>
public static class LockedBlockTemplate
{
    public static List<LockedBlockTemplateModel> GetLockBlocks() => [new() { Version = 1 }];
}
