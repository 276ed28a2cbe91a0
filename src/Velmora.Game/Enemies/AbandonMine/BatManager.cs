/*
 * Chooses between a bite and a swoop by distance. CheckAttackRange stores the choice in isSwooping
 * and CalcEnemyAttack reads it, so the check has to come first.
 */
namespace Velmora.Game;

/// <summary>Bites up close, and swoops from afar on a hero who stands lower than it.</summary>
public sealed class BatManager : EnemyBaseBlock
{
    private bool isSwooping;

    public BatManager()
        : base(EnemyText.E_Bat, Art.Glyph("evil-bat", Palette.Magic))
    {
        Stats = new(Damage: (7, 8), Hp: (20, 24), Shield: 0, ActionPoint: 2, AttackRange: 4);
        AttackEffect = Template.Of<BatBiteEffectScript>();
        StepClip = Sfx.Wings;
        DeadClip = Sfx.Screech;
    }

    public override BlockActiveModel[] CalcEnemyAttack(int currentAP) =>
        isSwooping ? [Strike<BatChargeEffectScript>()] : base.CalcEnemyAttack(currentAP);

    protected override bool CheckAttackRange(float xrange, int xdir, float yrange, int ydir)
    {
        // At distance 1 it bites whatever the height; at 3 it swoops, but only with ydir below 0.
        isSwooping = TargetDistance > 1;
        return !isSwooping || (TargetDistance <= AttackRange && ydir < 0);
    }
}
