namespace Velmora.Game;

/// <summary>Expanding Bullet: opens an attack with a hit that scalds, or that stuns an enemy already scalded.</summary>
public sealed class DumBullet()
    : BulletBase(PowerText.DumBullet, BulletArt.Loaded(Palette.Blood).Badged("spiky-explosion", Palette.Blood))
{
    public override List<PowerUnitActiveType> GetActiveTypes() => BeforeAnyAttack;

    public override string GetDesc() => Text(PowerText.DumBulletDesc);

    protected override float RunEffect(BaseBlock? origin, BaseBlock target) => Launch<DumBulletEffectScript>(origin, target);
}
