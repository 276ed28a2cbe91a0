/*
 * Has an armor number of 5 at both levels, so upgrading only lengthens the buff, from 2 rounds to
 * 4. Rounds feeds both the description and the buff, which keeps the two in step.
 */
namespace Velmora.Game;

/// <summary>Tower Shield: parries every hit for some turns.</summary>
public sealed class StrongTowerShieldManager() : DefenseBaseBlock("3-8", BlockQuality.Epic, Art.Glyph("roman-shield", Palette.Defense))
{
    private int Rounds => ByLevel(2, 4);

    public override string GetName() => Text(BlockText.D_StrongTowerShield);

    public override string GetDesc() => Text(BlockText.D_StrongTowerShieldDesc, Rounds);

    public override int GetBasicDescValue() => 5;

    public override BlockActiveModel ActiveBlock() => WithBuff<ObstructBuffScript>(tag: BuffBase.Endless, Rounds);
}
