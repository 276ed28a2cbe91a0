namespace Velmora.Game;

/// <summary>Hollow-point Bullet: opens a ranged attack with a hit that lays the enemy's weakness bare.</summary>
public sealed class SharpBullet()
    : BulletBase(PowerText.SharpBullet, BulletArt.Loaded(Palette.Magic).Badged("cracked-shield", Palette.Magic))
{
    private int WeaknessPercent => ByLevel(25, 50);

    public override List<PowerUnitActiveType> GetActiveTypes() => [PowerUnitActiveType.BeforeRangeAttack];

    public override string GetDesc() => Text(PowerText.SharpBulletDesc, WeaknessPercent);

    protected override float RunEffect(BaseBlock? origin, BaseBlock target) =>
        Launch<SharpBulletEffectScript>(origin, target, shot => shot.WeaknessPercent = WeaknessPercent);
}
