/*
 * Keeps the bee at its one stinging distance: at 1 or 2 cells IsRetreating makes the inherited
 * PathSelect reverse its steps, at 3 CheckAttackRange lets it sting, and beyond that it walks with
 * its directions unchanged.
 */
namespace Velmora.Game;

/// <summary>Stings from exactly three cells away, and backs off from anything nearer.</summary>
public sealed class GiantBeeManager : StingingInsect
{
    public GiantBeeManager()
        : base(EnemyText.E_GiantBee, Art.Glyph("bee", Palette.Gold))
    {
        Stats = new(Damage: (3, 4), Hp: (13, 15), Shield: 0, ActionPoint: 2, AttackRange: 3);
        FuryRound = 0;
    }

    protected override bool IsRetreating => TargetDistance < AttackRange;

    public override BlockActiveModel[] CalcEnemyAttack(int currentAP) =>
        [Strike<BeeChargeEffectManager>(DamageOrigin).Inflicting<BeePoisonBuffScript>(VenomRounds)];

    protected override bool CheckAttackRange(float xrange, int xdir, float yrange, int ydir) => TargetDistance == AttackRange;
}
