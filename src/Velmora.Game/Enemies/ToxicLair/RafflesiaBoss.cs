namespace Velmora.Game;

/// <summary>What a bud can open into: a flower that feeds on a hero beside it, and grows stronger as the fight goes on.</summary>
public abstract class RafflesiaBoss : RootedPlant
{
    private const int TurnsPerExtraDamage = 5;
    private const float LeastBiteFactor = 3;
    private const float MostBiteFactor = 4;
    private const float FeedDelay = 0.2f;

    protected RafflesiaBoss(EnemyText name, Picture picture)
        : base(name, picture)
    {
        Stats = new(Damage: (8, 9), Hp: (220, 239), Shield: 0, ActionPoint: 1, AttackRange: 8);
        Enemyquality = EnemyQuality.Boss;
        RewardRate = 0;
        FuryRound = 0;
        IconSize = 3.2f;
        ShowClip = Sfx.Roar;
        DeadClip = Sfx.DeathBoss;
    }

    protected int GrownDamage => Damage + ActiveRound / TurnsPerExtraDamage;

    /// <summary>A bite that heals it by its whole damage, whether it lands or not.</summary>
    protected BlockActiveModel Bite()
    {
        var damage = (int)(Dice.Rules.Between(LeastBiteFactor, MostBiteFactor) * Damage);
        After(FeedDelay, () =>
        {
            Heal(damage);
            Fx.Burst(Position, Bursts.Heal);
            PlaySound(Sfx.Heal);
        });
        return Strike<RafflesiaBiteEffectScript>(damage);
    }
}
