namespace Velmora.Game;

/// <summary>Steam Booster: strengthens an attack from afar, and earns a combo turn with one from close by.</summary>
public sealed class SteamAccelerateManager()
    : AttackBaseBlock("2-7", BlockQuality.Rare, Art.Glyph("speedometer", Palette.Attack))
{
    private int RangedPercent => ByLevel(25, 50);
    private int MeleePercent => ByLevel(0, 25);

    public override string GetName() => Text(HunterBlockText.W_SteamAccelerate);

    public override string GetDesc() =>
        Text(ByLevel(HunterBlockText.W_SteamAccelerateDesc0, HunterBlockText.W_SteamAccelerateDesc1), RangedPercent, MeleePercent);

    public override int GetBasicDescValue() => ByLevel(3, 5);

    public override BlockActiveModel ActiveBlock() => AttackWith(new SteamAccelerate().SetDmgrate(RangedPercent, MeleePercent));
}
