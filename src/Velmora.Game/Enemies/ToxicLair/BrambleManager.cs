/*
 * Takes a hit through the base class, then returns a share of it to the hero as indirect damage,
 * and never reports a target as in range.
 */
namespace Velmora.Game;

/// <summary>Only stands in the way, and pricks the hero who cuts it.</summary>
public sealed class BrambleManager : EnemyBaseBlock
{
    private const float PrickShare = 0.3f;

    public BrambleManager()
        : base(EnemyText.E_Bramble, Art.Glyph("heavy-thorny-triskelion", Palette.Wood))
    {
        Stats = new(Damage: 0, Hp: (5, 20), Shield: 0, ActionPoint: 0, AttackRange: 1);
        RewardRate = 0;
        FuryRound = 0;
        DeadClip = Sfx.DeathSmall;
    }

    public override DirectWoundResult DirectWound(
        BaseBlock origin, bool acceptEffect, WoundResultType resultType, int dmg, int shieldDmg, int healthDmg)
    {
        var result = base.DirectWound(origin, acceptEffect, resultType, dmg, shieldDmg, healthDmg);
        // Counts the damage left after a block or parry, overkill included, and rounds down: 4
        // gives 1, while 3 gives 0 and no prick. A killing hit pricks too.
        if (origin.MainType == BlockType.Player && (int)(result.TotalDamage * PrickShare) is > 0 and var prick)
        {
            Hero.IndirectWound(Battle_Manager, prick);
            Fx.Burst(origin.Position, [Bursts.Sparks(Palette.Wood, 8), .. Bursts.Blood]);
            PlaySound(Sfx.Stab);
        }

        return result;
    }

    protected override bool CheckAttackRange(float xrange, int xdir, float yrange, int ydir) => false;
}
