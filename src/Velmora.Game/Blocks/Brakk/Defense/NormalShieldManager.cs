/*
 * Gives 2 armor, or 4 once upgraded, through the model and the flight that its base classes
 * supply.
 */
namespace Velmora.Game;

/// <summary>Board: plain armor.</summary>
public sealed class NormalShieldManager() : DefenseBaseBlock("3-1", BlockQuality.Normal, Art.Glyph("viking-shield", Palette.Defense))
{
    public override string GetName() => Text(BlockText.D_NormalShield);

    public override int GetBasicDescValue() => ByLevel(2, 4);
}
