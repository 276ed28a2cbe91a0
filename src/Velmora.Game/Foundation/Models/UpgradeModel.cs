namespace Velmora.Game;

/// <summary>One upgrade that a block kind offers.</summary>
public sealed class UpgradeModel
{
    public int UpgradeNum { get; set; } = 1;
}
