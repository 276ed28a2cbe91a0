/*
 * Chooses between fist and beam by distance. CheckAttackRange stores the choice in isBeaming and
 * CalcEnemyAttack reads it, so the check has to run before the attack is built.
 */
namespace Velmora.Game;

/// <summary>Freezes what it hits, and beams for double damage along its row and column.</summary>
public sealed class IceGolemManager : EnemyBaseBlock
{
    private const int BeamFactor = 2;
    private const int FrozenRounds = 5;
    private const int FistFrozenRate = 10;
    private const int BeamFrozenRate = 25;

    private bool isBeaming;

    public IceGolemManager()
        : base(EnemyText.E_IceGolem, Art.Glyph("ice-golem", Palette.Ice))
    {
        Stats = new(Damage: (20, 24), Hp: (70, 79), Shield: 60, ActionPoint: 2, AttackRange: 1);
        Enemyquality = EnemyQuality.Elite;
        RewardRate = 0;
        AttackEffect = Template.Of<FrozenFistEffectScript>();
        StepClip = Sfx.StoneSlide;
        DeadClip = Sfx.Shatter;
    }

    public override BlockActiveModel[] CalcEnemyAttack(int currentAP) => isBeaming
        ? [Strike<FrostBeamEffectScript>(BeamFactor * Damage).Inflicting<FrozenBuffScript>(FrozenRounds, BeamFrozenRate)]
        : [Strike<FrozenFistEffectScript>().Inflicting<FrozenBuffScript>(FrozenRounds, FistFrozenRate)];

    protected override bool CheckAttackRange(float xrange, int xdir, float yrange, int ydir)
    {
        // Set even when the answer is no, as for a hero 3 away with xdir and ydir both 1. With
        // ydir 0 the same distance gives a beam; within range 1 the fist needs no straight line.
        isBeaming = TargetDistance > AttackRange;
        return !isBeaming || xdir == 0 || ydir == 0;
    }
}
