/*
 * Supplies the bullet type, picture and texts; loading is left to the base class, and the level
 * selects one of two descriptions.
 */
namespace Velmora.Game;

/// <summary>Loads a Shock Bullet.</summary>
public sealed class TunderBulletBlockManager()
    : AttackBulletBlock<TunderBullet>("2-15", BlockQuality.Epic, Palette.Lightning, "electric")
{
    public override string GetName() => Text(HunterBlockText.W_ShockBullet);

    public override string GetDesc() => Text(ByLevel(HunterBlockText.W_ShockBulletDesc, HunterBlockText.W_ShockBulletDesc1));
}
