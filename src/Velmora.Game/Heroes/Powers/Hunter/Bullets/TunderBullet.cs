/*
 * Stuns around the target once an attack is over, by answering to AfterAttack alone. The same
 * level-based range, 4 at level 1 and 3 otherwise, goes into the description and the effect.
 */
namespace Velmora.Game;

/// <summary>Shock Bullet: follows an attack by stunning every enemy around its target.</summary>
public sealed class TunderBullet()
    : BulletBase(PowerText.TunderBullet, BulletArt.Loaded(Palette.Defense).Badged("electric", Palette.Lightning))
{
    private int Range => ByLevel(3, 4);

    public override List<PowerUnitActiveType> GetActiveTypes() => [PowerUnitActiveType.AfterAttack];

    public override string GetDesc() => Text(PowerText.TunderBulletDesc, Range);

    protected override float RunEffect(BaseBlock? origin, BaseBlock target) =>
        Launch<TunderBulletEffectScript>(origin, target, shot => shot.SetRange(Range));
}
