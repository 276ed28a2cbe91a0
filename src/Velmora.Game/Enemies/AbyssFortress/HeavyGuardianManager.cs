namespace Velmora.Game;

/// <summary>A spearman in plate, who blocks many blows and parries a few.</summary>
public sealed class HeavyGuardianManager : Spearman
{
    public HeavyGuardianManager()
        : base(EnemyText.E_HeavyGuardian, Art.Glyph("heavy-helm", Palette.Steel).Backed("crenulated-shield", Palette.Defense))
    {
        Stats = new(Damage: (12, 14), Hp: (40, 49), Shield: (30, 39), ActionPoint: 2, AttackRange: 1);
        BlockRate = 0.3f;
        ObstructRate = 0.05f;
    }

    public override BlockActiveModel[] CalcEnemyAttack(int currentAP) => [Thrusts(DamageOrigin)];
}
