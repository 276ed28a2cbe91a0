namespace Velmora.Game;

/// <summary>Airburst Bullet: opens an attack by scalding every enemy around its target.</summary>
public sealed class ScaldBullet()
    : BulletBase(PowerText.ScaldBullet, BulletArt.Loaded(Palette.Fire).Badged("heat-haze", Palette.Fire))
{
    private int Range => ByLevel(1, 2);

    public override List<PowerUnitActiveType> GetActiveTypes() => BeforeAnyAttack;

    public override string GetDesc() => Text(PowerText.ScaleBulletDesc, Range);

    protected override float RunEffect(BaseBlock? origin, BaseBlock target) =>
        Launch<ScaldBulletEffectScript>(origin, target, shot => shot.SetParam(Range, ByLevel(3, 4)));
}
