namespace Velmora.Game;

/// <summary>The least that a boss can be, for trying out a stage to its end.</summary>
public sealed class TestBossManager : EnemyBaseBlock
{
    public TestBossManager()
        : base(name: null, Art.Glyph("crowned-skull", Palette.Gold))
    {
        Stats = new(Damage: 1, Hp: 10, Shield: 0, ActionPoint: 1, AttackRange: 1);
        Enemyquality = EnemyQuality.Boss;
        AttackEffect = Template.Of<RandomHitEffectManager>();
        DeadClip = Sfx.DeathBoss;
    }
}
