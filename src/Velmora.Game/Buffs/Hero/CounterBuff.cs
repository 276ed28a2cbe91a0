namespace Velmora.Game;

/// <summary>A buff that answers each enemy hit on the hero, before the hit is dodged, blocked or parried.</summary>
public abstract class CounterBuff(Picture picture) : BuffBase(BuffType.Buff, picture)
{
    public override bool AddSame(BuffBase same) => AddLength(same);

    /// <summary>Returns the damage that is left of the hit.</summary>
    protected abstract int Answer(EnemyBaseBlock attacker, int damage);

    protected override void Subscribe() => CarrierHero?.BeforeDirectWound += Intercept;

    protected override void Unsubscribe() => CarrierHero?.BeforeDirectWound -= Intercept;

    private void Intercept(EnemyBaseBlock attacker, ref bool acceptEffect, ref WoundResultType resultType, ref int damage)
    {
        if (!IsWaitOver)
        {
            damage = Answer(attacker, damage);
        }
    }
}
