namespace Velmora.Game;

/// <summary>Gold Bullet: opens an attack by taking a share of the enemy's hit points, paid for with town coins.</summary>
public sealed class GoldenBullet()
    : BulletBase(PowerText.GoldenBullet, BulletArt.Loaded(Palette.Gold).Badged("two-coins", Palette.Gold))
{
    private int DamagePercent => ByLevel(10, 15);
    private bool IsHalfPrice => PowerLevel >= 2;

    public override List<PowerUnitActiveType> GetActiveTypes() => BeforeAnyAttack;

    public override string GetDesc() => Text(IsHalfPrice ? PowerText.GoldenBulletDesc1 : PowerText.GoldenBulletDesc, DamagePercent);

    protected override float RunEffect(BaseBlock? origin, BaseBlock target) => Launch<GoldenBulletEffectScript>(origin, target, shot =>
    {
        shot.SetDamageRate(DamagePercent / 100f);
        shot.SetCoinRate(IsHalfPrice ? 0.5f : 1);
    });
}
