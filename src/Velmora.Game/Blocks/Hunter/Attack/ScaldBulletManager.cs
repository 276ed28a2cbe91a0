/*
 * Supplies the bullet type, picture and texts; the base class does the loading, and the level only
 * selects the description here.
 */
namespace Velmora.Game;

/// <summary>Loads an Airburst Bullet.</summary>
public sealed class ScaldBulletManager() : AttackBulletBlock<ScaldBullet>("2-13", BlockQuality.Rare, Palette.Fire, "heat-haze")
{
    public override string GetName() => Text(HunterBlockText.W_ScaldBullet);

    public override string GetDesc() => Text(ByLevel(HunterBlockText.W_ScaldBulletDesc, HunterBlockText.W_ScaldBulletDesc1));
}
