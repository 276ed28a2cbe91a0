namespace Velmora.Game;

/// <summary>Massive Shield: adds a share of all the armor that the link has given so far, its own included.</summary>
public sealed class LargeShieldManager() : DefenseBaseBlock("3-3", BlockQuality.Normal, Art.Glyph("crenulated-shield", Palette.Defense))
{
    protected override int UpgradeCount => 2;

    private int BonusPercent => ByLevel(10, 20, 10);

    public override string GetName() => Text(BlockText.D_LargeShield);

    public override string GetDesc() => Text(BlockText.D_LargeShieldDesc, BonusPercent);

    public override int GetBasicDescValue() => ByLevel(2, 2, 3);

    public override BlockActiveModel ActiveBlock()
    {
        var gathered = PlayerInfo.CombatInfo.Shield;
        return new() { Shield = (int)MathF.Round((1 + BonusPercent / 100f) * (GetBasicDescValue() + gathered)) - gathered };
    }
}
