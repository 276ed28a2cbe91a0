/*
 * Decides between throwing and striking in CheckAttackRange, which leaves the answer in isThrowing
 * for CalcEnemyAttack to read.
 */
namespace Velmora.Game;

/// <summary>Throws blades from afar when it feels like it, and up close strikes once for each action point left.</summary>
public sealed class PirateSkullManager : EnemyBaseBlock
{
    private const int ThrowRange = 3;
    private const int ThrowPercent = 50;
    private const int MostStrikes = 3;

    private bool isThrowing;

    public PirateSkullManager()
        : base(EnemyText.E_PirateSkull, Art.Glyph("pirate-skull", Palette.Bone))
    {
        Stats = new(Damage: (5, 6), Hp: (10, 14), Shield: 0, ActionPoint: 3, AttackRange: 1);
        AttackEffect = Template.Of<ScrathEffectScript>();
        DeadClip = Sfx.Bones;
    }

    public override BlockActiveModel[] CalcEnemyAttack(int currentAP) => isThrowing
        ? [Strike<DoubleThrowEffectManager>()]
        : [.. Enumerable.Range(0, Math.Min(currentAP, MostStrikes)).SelectMany(base.CalcEnemyAttack)];

    protected override bool CheckAttackRange(float xrange, int xdir, float yrange, int ydir)
    {
        isThrowing = TargetDistance > AttackRange;
        // Rolled anew after each step: from three cells away with three points, if two rolls fail
        // and each step gains a cell, it arrives with one point and strikes once. Beyond
        // ThrowRange no die is rolled.
        return !isThrowing || (TargetDistance <= ThrowRange && Dice.Rules.Chance(ThrowPercent));
    }
}
