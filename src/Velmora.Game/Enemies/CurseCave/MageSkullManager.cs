/*
 * Chooses its spell only when the attack is built: the inherited range check lets it act within
 * three cells, and CalcEnemyAttack then looks at the distance and, from afar, rolls the dice.
 */
namespace Velmora.Game;

/// <summary>Throws fire balls and fireworks from afar, and blasts away a hero who comes close.</summary>
public sealed class MageSkullManager : EnemyBaseBlock
{
    private const int FireworkPercent = 50;
    private const int FireworkFactor = 2;
    private const int BurnRounds = 3;

    public MageSkullManager()
        : base(EnemyText.E_MageSkull, Drawings.MageSkull)
    {
        Stats = new(Damage: 6, Hp: (50, 73), Shield: (20, 28), ActionPoint: 2, AttackRange: 3);
        Enemyquality = EnemyQuality.Boss;
        RewardRate = 0;
        AttackEffect = Template.Of<FireBallEffectScript>();
        KillRecord = ExplorationType.Kill_KillMageSkull;
        ShowClip = Sfx.Summon;
        DeadClip = Sfx.DeathBoss;
    }

    /// <summary>The template of its strong spell.</summary>
    public BaseEffect AttackEffect2 { get; } = Template.Of<FireworkEffectScript>();

    public override BlockActiveModel[] CalcEnemyAttack(int currentAP)
    {
        if (TargetDistance <= 1)
        {
            // The push and the firework scale DamageOrigin, giving 3 and 12 when it is 6, while
            // the plain fire ball uses Damage, which fury and levels raise.
            return [Strike<PushExplisionEffectManager>(DamageOrigin / 2)];
        }

        return Dice.Rules.Chance(FireworkPercent)
            ? [Strike(AttackEffect2, FireworkFactor * DamageOrigin).Inflicting<BurnBuffScript>(BurnRounds)]
            : base.CalcEnemyAttack(currentAP);
    }
}
