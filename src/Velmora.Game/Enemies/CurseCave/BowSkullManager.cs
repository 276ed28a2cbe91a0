/*
 * Fights by distance. CheckAttackRange stuns when CanStun allows it, shoots at 3 or 4 and refuses
 * the rest; PathSelect backs off at 2 or less and otherwise closes in. isStunning carries the
 * choice to CalcEnemyAttack, and stunWait spaces out the stuns.
 */
namespace Velmora.Game;

/// <summary>An archer that keeps its distance, and clubs a hero who comes too close.</summary>
public sealed class BowSkullManager : EnemyBaseBlock
{
    private const int TooClose = 2;
    private const int DoubleShotPercent = 20;
    private const int StunCooldown = 4;

    private int stunWait;
    private bool isStunning;

    public BowSkullManager()
        : base(EnemyText.E_BowSkull, Art.Glyph("william-tell-skull", Palette.Wind).Backed("pocket-bow", Palette.Wood))
    {
        Stats = new(Damage: (7, 8), Hp: (55, 79), Shield: (25, 34), ActionPoint: 2, AttackRange: 4);
        Enemyquality = EnemyQuality.Elite;
        RewardRate = 0;
        DodgeRate = 0.1f;
        AttackEffect = Template.Of<EnemyArrowEffectScript>();
        DeadClip = Sfx.Bones;
    }

    /// <summary>
    /// A hero whose stun is still running is not stunned again, and the archer backs off instead.
    /// </summary>
    private bool CanStun =>
        TargetDistance <= 1 && stunWait <= 0 && !Hero.Buffs.Any(held => held.Buff is StunBuffScript { IsRunning: true });

    public override BlockActiveModel[] CalcEnemyAttack(int currentAP)
    {
        if (isStunning)
        {
            // Whole-number division: a Damage of 7 gives a stunning blow of 3.
            return [Strike<StunHitEffectScript>(Damage / 2)];
        }

        return Dice.Rules.Chance(DoubleShotPercent)
            ? [.. base.CalcEnemyAttack(currentAP), .. base.CalcEnemyAttack(currentAP)]
            : base.CalcEnemyAttack(currentAP);
    }

    protected override Routine Action(int index)
    {
        // Counted down before the base action, so after a stun has set 4, the fourth call is the
        // first that can stun again.
        stunWait = Math.Max(0, stunWait - 1);
        return base.Action(index);
    }

    protected override bool CheckAttackRange(float xrange, int xdir, float yrange, int ydir)
    {
        isStunning = CanStun;
        if (isStunning)
        {
            // The wait starts with the choice to stun, before the attack is built.
            stunWait = StunCooldown;
        }

        return isStunning || (TargetDistance > TooClose && TargetDistance <= AttackRange);
    }

    protected override Routine PathSelect(float xrange, float yrange, int xdir, int ydir) =>
        TargetDistance <= TooClose ? base.PathSelect(xrange, yrange, -xdir, -ydir) : base.PathSelect(xrange, yrange, xdir, ydir);
}
