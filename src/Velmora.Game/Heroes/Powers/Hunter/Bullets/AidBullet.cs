/*
 * Heals the hero by a share of maximum health after a direct or indirect wound. CanPick holds it
 * back until health is low, and RunEffect then plays the burst at the target and heals.
 */
namespace Velmora.Game;

/// <summary>First-aid Kit: heals the hero when a wound leaves them badly hurt.</summary>
public sealed class AidBullet() : BulletBase(PowerText.AidBullet, Art.Icon("first-aid-kit", Palette.Potion))
{
    public const int HurtPercent = 40;

    private static PlayerInfoModel Hero => GameManager.Instance.PlayerInfo;

    private int HealPercent => HealPercentAt(PowerLevel);

    public static int HealPercentAt(int level) => level == 1 ? 25 : 20;

    public override List<PowerUnitActiveType> GetActiveTypes() =>
        [PowerUnitActiveType.AfterDirectWound, PowerUnitActiveType.AfterIndirectWound];

    /// <summary>
    /// Strictly below the limit: with HpMax 80 the limit is 32, so 31 passes and 32 does not.
    /// </summary>
    public override bool CanPick(BattleManager bm) => Hero.CurrentHp < HurtPercent * Hero.HpMax / 100;

    public override string GetDesc() => Text(PowerText.AidBulletDesc, HurtPercent, HealPercent);

    protected override float RunEffect(BaseBlock? origin, BaseBlock target)
    {
        var kit = new ParticleStyle(ShowSprite)
        {
            Blend = Blend.Normal,
            Burst = 1,
            Direction = 90,
            Spread = 0,
            Speed = (4, 4),
            Drag = 3,
            Size = (1.3f, 1.3f),
            Life = (0.9f, 0.9f),
        };
        Fx.Burst(target.Position, [.. Bursts.Heal, Bursts.Wave(Palette.Potion), kit]);
        target.PlaySound(Sfx.Heal);
        // The heal goes to the hero, whatever the target; 25 percent of 80 gives 20.
        Hero.AddCombatHp(HealPercent * Hero.HpMax / 100);
        // No seconds to wait, so the caller goes on while the burst plays.
        return 0;
    }
}
