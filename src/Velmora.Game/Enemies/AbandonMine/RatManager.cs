/*
 * Bites with the base class's attack and hangs a theft of gold on it, so range and movement stay
 * those of EnemyBaseBlock.
 */
namespace Velmora.Game;

/// <summary>Quick on its feet, and every bite steals gold.</summary>
public sealed class RatManager : EnemyBaseBlock
{
    /// <summary>5 gold, shown as 6 coins.</summary>
    private const int Theft = 506;

    public RatManager()
        : base(EnemyText.E_Rat, Art.Glyph("rat", Palette.Wood))
    {
        Stats = new(Damage: (6, 7), Hp: (20, 24), Shield: 0, ActionPoint: 4, AttackRange: 1);
        AttackEffect = Template.Of<CatClawEffectScript>();
        DeadClip = Sfx.Squeak;
    }

    public override BlockActiveModel[] CalcEnemyAttack(int currentAP)
    {
        var strikes = base.CalcEnemyAttack(currentAP);
        // Only the first strike carries the theft, so the base class must return at least one.
        strikes[0].SubEffects.Add(new SubEffectModel { SubEffectPrefab = Template.Of<StealCoinEffectScript>(), Param = Theft });
        return strikes;
    }
}
