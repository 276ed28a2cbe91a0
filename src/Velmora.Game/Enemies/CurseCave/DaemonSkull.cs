/*
 * Chooses between a charge, a reaping blow and plain slashes. CheckAttackRange decides on the
 * charge and keeps the rune it locked in landing; CalcEnemyAttack reads that field to build the
 * strikes, and FinishAttack gives the rune back. So landing has to stay set from the range check
 * until the attack is over.
 */
namespace Velmora.Game;

/// <summary>The reaper: it rams a distant hero, though never to death, and up close cuts away the hero's blessings.</summary>
public sealed class DaemonSkull : EnemyBaseBlock
{
    private const int LongRange = 3;
    private const int ChargeFactor = 2;
    private const int MostStrikes = 3;
    private const int StrippedBuffs = 2;

    /// <summary>The rune in front of the hero, reserved for the end of a charge.</summary>
    private BaseBlock? landing;

    public DaemonSkull()
        : base(EnemyText.E_DaemonSkull, Art.Glyph("daemon-skull", Palette.Magic).Backed("scythe", Palette.Steel))
    {
        Stats = new(Damage: (7, 8), Hp: (60, 83), Shield: (30, 38), ActionPoint: 2, AttackRange: 1);
        Enemyquality = EnemyQuality.Elite;
        FirstGameLevel = 1;
        RewardRate = 0;
        AttackEffect = Template.Of<DoubleSlashScript>();
        KillRecord = ExplorationType.Kill_KillDemonSkull;
        ShowClip = Sfx.Laugh;
        DeadClip = Sfx.Ghost;
    }

    public override BlockActiveModel[] CalcEnemyAttack(int currentAP)
    {
        // A reserved rune means a charge. It carries twice Damage, capped at one less than the
        // hero's health but at least 1: with Damage 8 that is 16 against 30 health and 11 against
        // 12.
        if (landing is not null)
        {
            return [Strike<ChargeEffectManager>(Math.Max(1, Math.Min(ChargeFactor * Damage, Hero.CurrentHp - 1)))];
        }

        var isBlessed = Hero.Buffs.Exists(held => held.Buff is { Bufftype: BuffBase.BuffType.Buff, IsRunning: true });
        return Target.MainType == BlockType.Player && isBlessed
            ? [Reap()]
            : [.. Enumerable.Range(0, Math.Min(currentAP, MostStrikes)).SelectMany(base.CalcEnemyAttack)];
    }

    public override Routine FinishAttack()
    {
        // The charge ends elsewhere if another enemy has moved the hero meanwhile.
        if (landing?.LockFrom == BlockKey)
        {
            landing.LockFrom = "";
        }

        // Left set, it would turn the next close attack into another charge.
        landing = null;
        return base.FinishAttack();
    }

    protected override bool CheckAttackRange(float xrange, int xdir, float yrange, int ydir)
    {
        // At two cells it can neither charge nor strike, so the base turn takes a step instead.
        if (TargetDistance < LongRange)
        {
            return TargetDistance <= AttackRange;
        }

        var front = BlockHelper.SearchDirectionNearby(Blocks, this, Target);
        // TryLock comes last, so a rune is reserved only if it can be used; on failure landing is
        // null and the enemy walks.
        landing = front is not null && BlockHelper.IsNature(front) && front.TryLock(this) ? front : null;
        return landing is not null;
    }

    private BlockActiveModel Reap()
    {
        var strike = Strike<SoulAttackEffectManager>();
        strike.SubEffects.Add(new SubEffectModel { SubEffectPrefab = Template.Of<DissipateScript>(), Param = StrippedBuffs });
        return strike;
    }
}
