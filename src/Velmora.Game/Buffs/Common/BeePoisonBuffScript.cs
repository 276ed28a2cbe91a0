/*
 * Keeps its stacks in CurrentRound, which merging adds to and the turn's countdown lowers by one.
 * A tick at 20 stacks or more sets the buff off through ExplosionBuffSelf, which calls
 * ExplosionBuff and then ends it.
 */
namespace Velmora.Game;

/// <summary>Bee venom: its rounds are stacks, and enough of them burst for heavy damage that never kills.</summary>
public sealed class BeePoisonBuffScript : BuffBase
{
    private const int ExplosionStack = 20;
    private const float EnemyHealthPerStack = 0.025f;

    public BeePoisonBuffScript()
        : base(BuffType.Debuff, Art.Icon("wasp-sting", Palette.Poison))
    {
        BuffAttackType = AttackType.Poison;
        ExlposionWound = Template.Of<PoisonExplosionEffectScript>();
        ExplosionClip = Sfx.Splat;
    }

    public override int GetTag() => 0;

    public override bool AddSame(BuffBase same) => AddLength(same);

    public override void LinkActive(BaseBlock activeSource) => Global.BeePoisonBuff.GiveTo(activeSource, rounds: 1);

    public override string PlayerDesc() => Text(BuffText.BeePoisonBuffDesc, ExplosionStack);

    public override string OtherDesc() => Text(BuffText.BeePoisonBuffDesc_0);

    /// <summary>
    /// True below 20 stacks too, so the icon pulses every turn on a fighter.
    /// </summary>
    protected override bool CheckActive() => IsOnFighter;

    protected override void Active()
    {
        if (CurrentRound >= ExplosionStack)
        {
            ExplosionBuffSelf();
        }
    }

    protected override bool ExplosionBuff()
    {
        var stacks = Math.Min(CurrentRound, ExplosionStack);
        if (Enemy is { } enemy)
        {
            // 20 stacks take half of an enemy's full health: 100 of 200, or 59 if only 60 is left.
            WoundCarrier(ShortOfDeath((int)(enemy.HpMax * stacks * EnemyHealthPerStack), enemy.HpCurrent));
        }
        else if (IsOnHero)
        {
            WoundCarrier(ShortOfDeath(stacks, Hero.CurrentHp));
            // The list includes this buff, still running here; the later BuffOver in
            // ExplosionBuffSelf then does nothing.
            foreach (var poison in CarrierDebuffs().Where(debuff => debuff.BuffAttackType == AttackType.Poison))
            {
                poison.BuffClear(focus: false);
            }
        }

        return true;
    }

    private static int ShortOfDeath(int damage, int health) => Math.Max(0, Math.Min(damage, health - 1));
}
