/*
 * Builds a gun shot that leaves its damage to MachineGunEffect, together with a percentage of 10
 * or 12 for each bullet.
 */
namespace Velmora.Game;

/// <summary>Machine Gun: turns all the steam into bullets, each with a share of the attack.</summary>
public sealed class MachineGunManager()
    : HeavyGunBlock("2-11", BlockQuality.Epic, Art.Glyph("m3-grease-gun", Palette.Attack).Badged("bullets", Palette.Gold), range: 10)
{
    private int PercentPerBullet => ByLevel(10, 12);

    public override string GetName() => Text(HunterBlockText.W_MachineGun);

    public override string GetDesc() => Text(HunterBlockText.W_MachineGunDesc, MachineGunEffect.SteamPerBullet);

    public override int GetBasicDescValue() => ByLevel(10, 20);

    public override BlockActiveModel ActiveBlock()
    {
        var shot = Shot(Template.Of<MachineGunEffect>());
        // Shot uses the same effect near and far, so both parameters need the percentage; with one
        // left out, that distance would lack it.
        shot.EffectParam = shot.RangeEffectParam = PercentPerBullet;
        shot.TransferDmgToEffect = true;
        return shot;
    }
}
