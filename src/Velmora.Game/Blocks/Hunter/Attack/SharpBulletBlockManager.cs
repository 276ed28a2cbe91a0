/*
 * Supplies the bullet type, picture and texts, and leaves the loading to the base class; the
 * description ignores the level.
 */
namespace Velmora.Game;

/// <summary>Loads a Hollow-point Bullet.</summary>
public sealed class SharpBulletBlockManager()
    : AttackBulletBlock<SharpBullet>("2-6", BlockQuality.Rare, Palette.Magic, "cracked-shield")
{
    public override string GetName() => Text(HunterBlockText.W_SharpBullet);

    public override string GetDesc() => Text(HunterBlockText.W_SharpBulletDesc);
}
