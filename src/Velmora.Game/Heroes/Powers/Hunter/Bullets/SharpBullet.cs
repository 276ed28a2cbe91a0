namespace Velmora.Game;

/// <summary>Hollow-point Bullet: opens a ranged attack with a hit that lays the enemy's weakness bare.</summary>
public sealed class SharpBullet()
    : BulletBase(PowerText.SharpBullet, BulletArt.Loaded(Palette.Magic).Badged("cracked-shield", Palette.Magic))
{
    /// <summary>The extra damage that the target takes, in percent.</summary>
    public static int WeaknessAt(int level) => level == 1 ? 50 : 25;

    public override List<PowerUnitActiveType> GetActiveTypes() => [PowerUnitActiveType.BeforeRangeAttack];

    public override string GetDesc() => Text(PowerText.SharpBulletDesc, WeaknessAt(PowerLevel));

    protected override float RunEffect(BaseBlock? origin, BaseBlock target) =>
        Launch<SharpBulletEffectScript>(origin, target, shot => shot.SetLevel(PowerLevel));
}
