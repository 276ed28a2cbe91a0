/*
 * Attacks for 1 or 2 and hands the far bonus to AttackWith as a RangeAim modifier, which keeps it
 * out of the basic number.
 */
namespace Velmora.Game;

/// <summary>Steady Aim: adds damage to an attack from afar.</summary>
public sealed class SteamAimManager() : AttackBaseBlock("2-8", BlockQuality.Normal, Art.Glyph("eye-target", Palette.Attack))
{
    private int RangedBonus => ByLevel(2, 3);

    public override string GetName() => Text(HunterBlockText.W_Aim);

    public override string GetDesc() => Text(HunterBlockText.W_AimDesc, RangedBonus);

    public override int GetBasicDescValue() => ByLevel(1, 2);

    public override BlockActiveModel ActiveBlock() => AttackWith(new RangeAim().SetDmg(RangedBonus));
}
