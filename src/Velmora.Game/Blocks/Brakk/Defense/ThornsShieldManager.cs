namespace Velmora.Game;

/// <summary>Thorn: for some turns, attackers suffer a share of the damage that they deal.</summary>
public sealed class ThornsShieldManager() : DefenseBaseBlock("3-10", BlockQuality.Rare, Art.Glyph("spiked-shield", Palette.Defense))
{
    protected override int UpgradeCount => 2;

    private int ReflectPercent => ByLevel(25, 50, 75);

    private int Rounds => ByLevel(3, 3, 2);

    public override string GetName() => Text(BlockText.D_ThornsShield);

    public override string GetDesc() => Text(BlockText.D_ThornsShieldDesc, ReflectPercent, Rounds);

    public override int GetBasicDescValue() => 3;

    public override BlockActiveModel ActiveBlock() => WithBuff<ThornsBuffScript>(ReflectPercent, Rounds);
}
